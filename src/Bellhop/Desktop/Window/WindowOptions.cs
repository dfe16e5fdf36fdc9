namespace Bellhop.Desktop.Window;

/// <summary>How the desktop window starts.</summary>
public sealed class WindowOptions
{
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public string Title { get; init; } = "Bellhop";

    /// <summary>An invisible window still draws and captures: for smoke tests.</summary>
    public bool Hidden { get; init; }
}
