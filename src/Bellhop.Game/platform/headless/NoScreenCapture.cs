namespace Game.Platform.Headless;

/// <summary>Without a window there is nothing to capture; the requests are kept for tests.</summary>
public sealed class NoScreenCapture : IScreenCapture
{
    public List<string> Requests { get; } = new();

    public void Capture(string path) => Requests.Add(path);
}
