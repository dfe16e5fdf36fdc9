/*
 * Pins the text of NiceCurrencyFormat.GetValue and the static suffix table behind it. The table
 * pairs each suffix with its power of ten, from the highest down. It is shared by the tests, which
 * can run in any order because filling it again changes nothing.
 */
using Utilities;

namespace Bellhop.Tests.Formatting;

public class NiceCurrencyFormatTests
{
    /// <summary>
    /// 1000 is still written out; 1001 is the first value here with a suffix. 999999 stays in
    /// thousands and rounds up to 1,000.00 K instead of moving on to M. The largest ulong, about
    /// 18.45 x 10^18, reaches only "ab".
    /// </summary>
    [Theory]
    [InlineData(0UL, "0")]
    [InlineData(7UL, "7")]
    [InlineData(700UL, "700")]
    [InlineData(1000UL, "1000")]
    [InlineData(1001UL, "1.00 K")]
    [InlineData(7000UL, "7.00 K")]
    [InlineData(999999UL, "1,000.00 K")]
    [InlineData(1500000UL, "1.50 M")]
    [InlineData(2_500_000_000UL, "2.50 B")]
    [InlineData(4_000_000_000_000UL, "4.00 T")]
    [InlineData(1_000_000_000_000_000UL, "1.00 aa")]
    [InlineData(ulong.MaxValue, "18.45 ab")]
    public void WritesLargeNumberText(ulong value, string expected)
    {
        Assert.Equal(expected, NiceCurrencyFormat.GetValue(value));
    }

    [Fact]
    public void SuffixTableRunsFromEqDownToTheEmptySuffix()
    {
        NiceCurrencyFormat.FillList();
        var list = NiceCurrencyFormat.SuffixPairs;

        // 114 two-letter rows, then T, B, M, K and the empty suffix.
        Assert.Equal(119, list.Count);
        AssertRow(list[0], "eq", 357);
        AssertRow(list[1], "ep", 354);
        AssertRow(list[16], "ea", 309);
        AssertRow(list[17], "dt", 306);
        AssertRow(list[36], "da", 249);
        AssertRow(list[37], "cz", 246);
        AssertRow(list[55], "ch", 192);
        AssertRow(list[56], "cf", 186);
        AssertRow(list[113], "aa", 15);
        AssertRow(list[114], "T", 12);
        AssertRow(list[115], "B", 9);
        AssertRow(list[116], "M", 6);
        AssertRow(list[117], "K", 3);
        AssertRow(list[118], "", 0);

        // Every step is 3 except the missing "cg" (189); the pairs fall in reverse alphabetical order.
        for (int i = 1; i < 114; i++)
        {
            // Powers fall along the list, so the step is positive; at the gap it is 192 - 186 = 6.
            int step = list[i - 1].DecimalValue - list[i].DecimalValue;
            Assert.Equal(list[i].DecimalValue == 186 ? 6 : 3, step);
            Assert.True(string.CompareOrdinal(list[i - 1].SuffixName, list[i].SuffixName) > 0, list[i - 1] + " before " + list[i]);
        }
    }

    [Fact]
    public void SuffixTableIsBuiltOnce()
    {
        NiceCurrencyFormat.GetValue(1);
        var list = NiceCurrencyFormat.SuffixPairs;
        string firstName = list[0].SuffixName;

        for (int i = 0; i < 50; i++)
        {
            NiceCurrencyFormat.GetValue((ulong)i * 123_456_789UL);
            NiceCurrencyFormat.FillList();
        }

        Assert.Same(list, NiceCurrencyFormat.SuffixPairs);
        Assert.Equal(119, list.Count);
        // The same string instance, not just equal text, so a table cleared and refilled inside
        // the same list would be noticed if its names were built anew.
        Assert.Same(firstName, list[0].SuffixName);
    }

    private static void AssertRow(SuffixPair pair, string name, int power)
    {
        Assert.Equal(name, pair.SuffixName);
        Assert.Equal(power, pair.DecimalValue);
    }
}
