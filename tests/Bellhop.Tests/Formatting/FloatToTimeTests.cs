/*
 * Fixes the clock text that _Utilities.FloatToTime gives for each format key, and its answer to a
 * key it does not know.
 */
using Utilities;

namespace Bellhop.Tests.Formatting;

public class FloatToTimeTests
{
    /// <summary>
    /// Fractions are cut, not rounded: 59.99 gives 00:59. Minutes do not roll over into hours, so
    /// 6000 gives 100:00.
    /// </summary>
    [Theory]
    [InlineData(75.5f, "#00:00", "01:15")]
    [InlineData(0f, "#00:00", "00:00")]
    [InlineData(3600f, "#00:00", "60:00")]
    [InlineData(6000f, "#00:00", "100:00")]
    [InlineData(59.99f, "#00:00", "00:59")]
    [InlineData(65.25f, "0:00.00", "1:05.25")]
    [InlineData(5.5f, "00.0", "05:5")]
    [InlineData(75.5f, "#0:00", "1:15")]
    [InlineData(0f, "#0:00", "0:00")]
    [InlineData(65.5f, "0:00.0", "1:05.5")]
    [InlineData(5.5f, "#0:00.0", "0:05.5")]
    [InlineData(605.25f, "#0:00.00", "10:05.25")]
    [InlineData(65.125f, "0:00.000", "1:05.125")]
    [InlineData(65.125f, "#0:00.000", "1:05.125")]
    [InlineData(125.5f, "#0.0", "5:5")] // seconds are already reduced modulo 60
    [InlineData(5.25f, "00.00", "05:25")]
    [InlineData(5.125f, "00.000", "05:125")]
    [InlineData(5.125f, "#00.000", "05:125")]
    public void WritesClockText(float seconds, string format, string expected)
    {
        Assert.Equal(expected, _Utilities.FloatToTime(seconds, format));
    }

    /// <summary>
    /// A key must match in full: a missing # or a trailing space is enough to get the text "error",
    /// and nothing is thrown.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("00:00")]
    [InlineData("#00:00 ")]
    [InlineData("#00.00")]
    [InlineData("mm:ss")]
    public void UnlistedKeyGivesError(string format)
    {
        Assert.Equal("error", _Utilities.FloatToTime(75.5f, format));
    }
}
