using Utilities;

namespace Bellhop.Tests.Formatting;

public class NiceCashTests
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(5, "5")]
    [InlineData(999, "999")]
    [InlineData(1000, "1.0k")]
    [InlineData(1234, "1.2k")]
    [InlineData(12000, "12.0k")] // 4 to 6 digits always show one decimal
    [InlineData(15500, "15.5k")]
    [InlineData(999999, "1000.0k")] // 999.999k rounded to one decimal
    [InlineData(1000000, "1.00m")]
    [InlineData(1234567, "1.23m")]
    [InlineData(123456789, "123.46m")]
    [InlineData(2147483647, "2.15b")]
    [InlineData(-5, "-5")]
    [InlineData(-999, "-999")]
    [InlineData(-1500, "-1.5k")]
    [InlineData(int.MinValue, "-2.15b")] // its absolute value does not fit an int
    public void WritesShortMoneyText(int cash, string expected)
    {
        Assert.Equal(expected, MathUtil.NiceCash(cash));
    }
}
