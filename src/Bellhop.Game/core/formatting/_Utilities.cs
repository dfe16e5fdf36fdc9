/*
 * Turns a number of seconds into clock text laid out by a key. FloatToTime floors the value into
 * minutes and seconds, takes fraction digits where the key wants them, and passes the parts with
 * their number formats to a Write overload. Write assembles the text in a stack buffer through the
 * Append helpers and falls back to string.Format when a part does not fit. No state is kept
 * between calls, and the invariant culture keeps the result independent of the user's locale.
 */
using System.Globalization;

namespace Utilities;

#pragma warning disable IDE1006 // The class name is fixed by the screens that call it.
/// <summary>Clock texts ("01:15", "1:05.25") for booster timers.</summary>
public static class _Utilities
#pragma warning restore IDE1006
{
    private const string ErrorText = "error";

    /// <summary>
    /// Writes <paramref name="toConvert"/> seconds in the layout the key <paramref name="format"/> names,
    /// or "error" for an unknown key. Called every frame while a booster runs, so only the result is allocated.
    /// </summary>
    public static string FloatToTime(float toConvert, string format)
    {
        // Minutes are not wrapped into hours: 3661 seconds give 61 minutes and 1 second.
        float minutes = MathF.Floor(toConvert / 60f);
        // Floored before formatting because the number formats round: 59.7 would otherwise show as
        // 60 seconds.
        float seconds = MathF.Floor(toConvert) % 60f;
        switch (format)
        {
            case "#00:00":
                return Write(minutes, "#00", seconds, "00");
            case "#0:00":
                return Write(minutes, "#0", seconds, "00");
            // A scale of 10 keeps one digit, cut rather than rounded: for 75.25, 752.5 % 10 is
            // 2.5, floored to 2, giving "1:15.2".
            case "0:00.0":
                return Write(minutes, "0", seconds, "00", Fraction(toConvert, 10f), "0");
            case "#0:00.0":
                return Write(minutes, "#0", seconds, "00", Fraction(toConvert, 10f), "0");
            case "0:00.00":
                return Write(minutes, "0", seconds, "00", Fraction(toConvert, 100f), "00");
            case "#0:00.00":
                return Write(minutes, "#0", seconds, "00", Fraction(toConvert, 100f), "00");
            case "0:00.000":
                return Write(minutes, "0", seconds, "00", Fraction(toConvert, 1000f), "000");
            case "#0:00.000":
                return Write(minutes, "#0", seconds, "00", Fraction(toConvert, 1000f), "000");
            // From here the keys have no minutes part, so whole minutes are dropped: 75 seconds
            // leave 15.
            case "00.0":
                return Write(seconds, "00", Fraction(toConvert, 10f), "0");
            case "#0.0":
                return Write(seconds, "#0", Fraction(toConvert, 10f), "0");
            case "00.00":
                return Write(seconds, "00", Fraction(toConvert, 100f), "00");
            case "00.000":
                return Write(seconds, "00", Fraction(toConvert, 1000f), "000");
            case "#00.000":
                return Write(seconds, "#00", Fraction(toConvert, 1000f), "000");
            default:
                return ErrorText;
        }
    }

    /// <summary>The first <c>log10(scale)</c> fraction digits of <paramref name="value"/> as a whole number.</summary>
    private static float Fraction(float value, float scale) => MathF.Floor(value * scale % scale);

    // "{first}:{second}"
    private static string Write(float first, string firstFormat, float second, string secondFormat)
    {
        Span<char> buffer = stackalloc char[128];
        int length = 0;
        if (!Append(buffer, ref length, first, firstFormat) || !Append(buffer, ref length, ':') || !Append(buffer, ref length, second, secondFormat))
        {
            // Starts again from the raw values, so whatever was already written to the buffer is
            // discarded.
            return string.Format(CultureInfo.InvariantCulture, "{0:" + firstFormat + "}:{1:" + secondFormat + "}", first, second);
        }

        return new string(buffer[..length]);
    }

    // "{first}:{second}.{third}"
    private static string Write(float first, string firstFormat, float second, string secondFormat, float third, string thirdFormat)
    {
        Span<char> buffer = stackalloc char[128];
        int length = 0;
        // The parts run left to right and stop at the first that does not fit.
        if (!Append(buffer, ref length, first, firstFormat) || !Append(buffer, ref length, ':')
            || !Append(buffer, ref length, second, secondFormat) || !Append(buffer, ref length, '.')
            || !Append(buffer, ref length, third, thirdFormat))
        {
            return string.Format(CultureInfo.InvariantCulture, "{0:" + firstFormat + "}:{1:" + secondFormat + "}.{2:" + thirdFormat + "}", first, second, third);
        }

        return new string(buffer[..length]);
    }

    /// <summary>
    /// Writes after the first length characters and advances length only on success, so the next
    /// part starts where this one ended.
    /// </summary>
    private static bool Append(Span<char> buffer, ref int length, float value, string format)
    {
        if (!value.TryFormat(buffer[length..], out int written, format, CultureInfo.InvariantCulture))
        {
            return false;
        }

        length += written;
        return true;
    }

    private static bool Append(Span<char> buffer, ref int length, char separator)
    {
        // TryFormat reports a full buffer itself, but a plain index would throw, hence this check.
        if (length >= buffer.Length)
        {
            return false;
        }

        buffer[length++] = separator;
        return true;
    }
}
