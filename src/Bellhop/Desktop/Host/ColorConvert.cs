/*
 * Turns the game's float colours into raylib's byte colours.
 */
namespace Bellhop.Desktop.Host;

public static class ColorConvert
{
    public static Raylib_cs.Color ToRaylib(Game.Platform.Color color) => new(
        ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>
    /// Rounds before clamping: 0.5 becomes 128, and 1.2 becomes 306, held at 255.
    /// </summary>
    private static byte ToByte(float value) => (byte)Math.Clamp((int)MathF.Round(value * 255f), 0, 255);
}
