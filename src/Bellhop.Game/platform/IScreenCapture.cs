namespace Game.Platform;

/// <summary>Writes what the window shows to an image file.</summary>
public interface IScreenCapture
{
    /// <summary>Captures the frame being drawn to a PNG at <paramref name="path"/> (replacing a file of that name).</summary>
    void Capture(string path);
}
