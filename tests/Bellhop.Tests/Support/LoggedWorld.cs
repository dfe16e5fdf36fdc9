using Game.Platform;
using Game.Platform.Headless;
using Game.Platform.Scenes;

namespace Bellhop.Tests.Support;

/// <summary>
/// A world on a virtual clock with a log of its own, for tests of the scene model, tweens and the interface that
/// need no game; restores the process-wide log on dispose.
/// </summary>
internal class LoggedWorld : IDisposable
{
    private readonly ILogOutput _previousLog;

    public LoggedWorld(IReadOnlyList<SceneDefinition>? buildList = null)
    {
        _previousLog = PlatformServices.Log;
        PlatformServices.Log = Log;
        World = new World(buildList, Time);
    }

    public VirtualTime Time { get; } = new();

    public MemoryLog Log { get; } = new();

    public World World { get; }

    public void RunFrames(int count, double seconds = VirtualTime.DefaultFrameSeconds)
    {
        for (int i = 0; i < count; i++)
        {
            Time.Advance(seconds);
            World.RunFrame();
        }
    }

    public void AssertNoExceptions() =>
        Assert.DoesNotContain(Log.Lines, line => line.StartsWith("exception", StringComparison.Ordinal));

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        if (disposing)
        {
            PlatformServices.Log = _previousLog;
        }
    }
}
