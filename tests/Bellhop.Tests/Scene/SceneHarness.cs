using Game.Platform;
using Game.Platform.Headless;
using Game.Platform.Scenes;

namespace Bellhop.Tests.SceneModel;

/// <summary>A world on a virtual clock with a log of its own, current on the test's thread until disposed.</summary>
internal sealed class SceneHarness : IDisposable
{
    private readonly WorldScope _previous = World.KeepCurrent();

    public SceneHarness(params SceneDefinition[] buildList)
    {
        Log = new MemoryLog();
        Time = new VirtualTime();
        Probe.Journal = Journal;
        World = new World(buildList, new GameServices { Time = Time, Log = Log });
    }

    public VirtualTime Time { get; }

    public World World { get; }

    public MemoryLog Log { get; }

    /// <summary>What the probes saw, as "object:Hook".</summary>
    public List<string> Journal { get; } = new();

    public void RunFrames(int count, double seconds = VirtualTime.DefaultFrameSeconds)
    {
        for (int i = 0; i < count; i++)
        {
            Time.Advance(seconds);
            World.RunFrame();
        }
    }

    /// <summary>Journal entries since the last call, then forgets them.</summary>
    public string[] TakeJournal()
    {
        string[] entries = Journal.ToArray();
        Journal.Clear();
        return entries;
    }

    public void AssertNoExceptions() =>
        Assert.DoesNotContain(Log.Lines, line => line.StartsWith("exception", StringComparison.Ordinal));

    public void Dispose()
    {
        Probe.Journal = null;
        _previous.Dispose();
    }
}
