/*
 * Turns "#RRGGBB" text into a colour: TryParse answers false for null or malformed text, which
 * Parse raises as a FormatException.
 */
using System.Globalization;
using Game.Platform;

namespace Game.Places.Parts;

/// <summary>Colours as layouts write them: "#RRGGBB".</summary>
public static class ColorText
{
    public static bool TryParse(string? text, out Color color)
    {
        color = Color.White;
        if (text == null || text.Length != 7 || text[0] != '#'
            || !int.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int rgb))
        {
            return false;
        }

        // Each byte cast keeps only the lowest eight bits, so "#FF8000" gives red 255, green 128,
        // blue 0.
        color = Color.FromRgb((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
        return true;
    }

    /// <summary>The colour of a text the validator accepted.</summary>
    public static Color Parse(string text) => TryParse(text, out var color) ? color : throw new FormatException("Not a colour: " + text);
}
