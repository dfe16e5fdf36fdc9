using Game.Platform;
using Game.Platform.Headless;
using Game.Platform.Scenes;

namespace Bellhop.Tests.Support;

/// <summary>
/// Fresh headless platform services for one test and an empty world on them, current on the test's thread;
/// the thread's previous world comes back on dispose. Nothing is shared with other tests.
/// </summary>
public sealed class HeadlessScope : IDisposable
{
    private readonly WorldScope _previous = World.KeepCurrent();

    /// <param name="seed">Seed of the random source.</param>
    /// <param name="store">The save to start from (a copy of an earlier run's store); null for an empty one.</param>
    public HeadlessScope(int seed = 1, InMemoryKeyValueStore? store = null)
    {
        Store = store ?? new InMemoryKeyValueStore();
        Services = new GameServices
        {
            Time = Time,
            Storage = Store,
            Log = Log,
            Random = new SeededRandom(seed),
            Audio = Audio,
            Input = Input,
            Resources = new ContentFolderResources(RepositoryPaths.Content),
        };
        World = new World(null, Services);
    }

    /// <summary>The services of this test's game.</summary>
    public GameServices Services { get; }

    /// <summary>An empty world with a start scene, current for the test.</summary>
    public World World { get; }

    public VirtualTime Time { get; } = new();

    public InMemoryKeyValueStore Store { get; }

    public MemoryLog Log { get; } = new();

    public RecordingAudio Audio { get; } = new();

    public ScriptedInput Input { get; } = new();

    public void Dispose() => _previous.Dispose();
}
