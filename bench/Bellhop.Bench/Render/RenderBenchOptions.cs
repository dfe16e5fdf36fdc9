/*
 * Turns the benchmark's command line into settings, reading the arguments from left to right.
 * TryParse starts from the defaults and overwrites one setting per recognised option, so a
 * repeated option keeps its last value. It stops at the first argument it can't use, and the
 * options object then holds whatever was set before that.
 */
using System.Globalization;

namespace Bellhop.Bench.Render;

/// <summary>Command line of the render benchmark: --seconds S, --frames N, --screenshot FILE, --uncapped, --icons.</summary>
public sealed class RenderBenchOptions
{
    public double Seconds { get; private set; } = 10;

    /// <summary>
    /// Stays 0 when --frames isn't given; the parser accepts only values above 0, so 0 can't come
    /// from the command line.
    /// </summary>
    public int Frames { get; private set; }

    public string? Screenshot { get; private set; }

    public bool Uncapped { get; private set; }

    /// <summary>Draw the icon sheet over the scene instead of the HUD, to look at the icons.</summary>
    public bool IconSheet { get; private set; }

    public static bool TryParse(string[] args, out RenderBenchOptions options, out string error)
    {
        options = new RenderBenchOptions();
        error = string.Empty;
        for (int i = 0; i < args.Length; i++)
        {
            string arg = args[i];
            // Null for the last argument. A missing or rejected value fails the case guard and
            // reaches default, so "--seconds 0" reports '--seconds'.
            string? value = i + 1 < args.Length ? args[i + 1] : null;
            switch (arg)
            {
                case "--seconds" when value is not null && double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out double seconds) && seconds > 0:
                    options.Seconds = seconds;
                    i++;
                    break;
                case "--frames" when value is not null && int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int frames) && frames > 0:
                    options.Frames = frames;
                    i++;
                    break;
                case "--screenshot" when value is not null:
                    options.Screenshot = value;
                    i++;
                    break;
                case "--uncapped":
                    options.Uncapped = true;
                    break;
                case "--icons":
                    options.IconSheet = true;
                    break;
                default:
                    error = $"render: unknown or incomplete argument '{arg}'";
                    return false;
            }
        }

        return true;
    }
}
