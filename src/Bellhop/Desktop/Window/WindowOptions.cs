namespace Bellhop.Desktop.Window;

/// <summary>How the desktop window starts.</summary>
public sealed class WindowOptions
{
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public string Title { get; init; } = "Bellhop";

    /// <summary>Frames per second the loop is paced to; 0 runs as fast as it can.</summary>
    public int TargetFps { get; init; } = 60;

    /// <summary>An invisible window still draws and captures: for smoke tests.</summary>
    public bool Hidden { get; init; }
}
