using System.Globalization;

namespace Utilities;

/// <summary>Large-number text with letter suffixes ("1.50 M", "18.45 ab"), for reward labels.</summary>
public static class NiceCurrencyFormat
{
    private const int SuffixCount = 119;

    // Largest power first, so the first row that fits a value is its suffix.
    private static readonly List<SuffixPair> _suffixPairList = new(SuffixCount);
    private static readonly object _fillLock = new();

    // 10^0 to 10^22 are exact doubles, the same values the text "1e<power>" parses to.
    private static readonly double[] _exactPowersOfTen =
    {
        1e0, 1e1, 1e2, 1e3, 1e4, 1e5, 1e6, 1e7, 1e8, 1e9, 1e10, 1e11,
        1e12, 1e13, 1e14, 1e15, 1e16, 1e17, 1e18, 1e19, 1e20, 1e21, 1e22,
    };

    /// <summary>The suffix table, read-only; empty until the first <see cref="FillList"/>.</summary>
    internal static IReadOnlyList<SuffixPair> SuffixPairs => _suffixPairList;

    public static string GetValue(ulong valueToConvert)
    {
        FillList();
        double log = Math.Log10(valueToConvert);
        int row = -1;
        for (int i = 0; i < _suffixPairList.Count; i++)
        {
            if (_suffixPairList[i].DecimalValue <= log)
            {
                row = i;
                break;
            }
        }

        // Only 0 (log10 is minus infinity) fits no row.
        if (row < 0)
        {
            return "0";
        }

        if (valueToConvert <= 1000)
        {
            return valueToConvert.ToString(CultureInfo.InvariantCulture);
        }

        var pair = _suffixPairList[row];
        double scaled = valueToConvert / PowerOfTen(pair.DecimalValue);
        Span<char> buffer = stackalloc char[64];
        scaled.TryFormat(buffer, out int written, "N", CultureInfo.InvariantCulture);
        buffer[written++] = ' ';
        pair.SuffixName.AsSpan().CopyTo(buffer[written..]);
        return new string(buffer[..(written + pair.SuffixName.Length)]);
    }

    /// <summary>Builds the suffix table; does nothing once it holds entries.</summary>
    public static void FillList()
    {
        if (_suffixPairList.Count > 0)
        {
            return;
        }

        // Games on other threads may ask at the same moment: one builds the table, the others wait for it, and
        // the shared list only ever goes from empty to whole.
        lock (_fillLock)
        {
            if (_suffixPairList.Count > 0)
            {
                return;
            }

            // Letter pairs in reverse alphabetical order, one per step of 3 in the power.
            // "cg" (189) has no row, and the pairs "du" to "dz" do not exist: "ea" follows "dt".
            var rows = new List<SuffixPair>(SuffixCount);
            AddPairs(rows, 'e', 'q', 'a', 357);
            AddPairs(rows, 'd', 't', 'a', 306);
            AddPairs(rows, 'c', 'z', 'h', 246);
            AddPairs(rows, 'c', 'f', 'a', 186);
            AddPairs(rows, 'b', 'z', 'a', 168);
            AddPairs(rows, 'a', 'z', 'a', 90);
            rows.Add(new SuffixPair(12, "T"));
            rows.Add(new SuffixPair(9, "B"));
            rows.Add(new SuffixPair(6, "M"));
            rows.Add(new SuffixPair(3, "K"));
            rows.Add(new SuffixPair(0, ""));
            _suffixPairList.AddRange(rows);
        }
    }

    private static void AddPairs(List<SuffixPair> rows, char first, char fromSecond, char toSecond, int fromPower)
    {
        int power = fromPower;
        for (char second = fromSecond; second >= toSecond; second--)
        {
            rows.Add(new SuffixPair(power, new string(new[] { first, second })));
            power -= 3;
        }
    }

    private static double PowerOfTen(int power) =>
        power < _exactPowersOfTen.Length
            ? _exactPowersOfTen[power]
            : double.Parse("1e" + power.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
}
