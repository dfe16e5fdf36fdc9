using Game.Platform;
using Game.Platform.Headless;
using Game.Platform.Scenes;

namespace Bellhop.Tests.Support;

/// <summary>
/// A world on a virtual clock with a log of its own, for tests of the scene model, tweens and the interface that
/// need no game; current on the test's thread until disposed.
/// </summary>
internal class LoggedWorld : IDisposable
{
    private readonly WorldScope _previous = World.KeepCurrent();

    public LoggedWorld(IReadOnlyList<SceneDefinition>? buildList = null, IInput? input = null)
    {
        var services = new GameServices { Time = Time, Log = Log };
        World = new World(buildList, input == null ? services : services with { Input = input });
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
            _previous.Dispose();
        }
    }
}
