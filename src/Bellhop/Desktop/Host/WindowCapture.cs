using Game.Platform;

namespace Bellhop.Desktop.Host;

/// <summary>Screen captures asked for during a frame, written once the frame is drawn.</summary>
public sealed class WindowCapture : IScreenCapture
{
    private readonly List<string> _pending = new();

    public void Capture(string path) => _pending.Add(path);

    /// <summary>Writes every pending capture with <paramref name="write"/>; call after drawing, before presenting.</summary>
    public void Flush(Func<string, bool> write, ILogOutput log)
    {
        foreach (var path in _pending)
        {
            log.Info(write(path) ? "Screenshot written to " + path : "Screenshot could not be written to " + path);
        }

        _pending.Clear();
    }
}
