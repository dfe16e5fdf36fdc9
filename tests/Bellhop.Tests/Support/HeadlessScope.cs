using Game.Platform;
using Game.Platform.Headless;
using Game.Platform.Scenes;

namespace Bellhop.Tests.Support;

/// <summary>Fresh headless platform services for one test; the previous ones come back on dispose.</summary>
public sealed class HeadlessScope : IDisposable
{
    private readonly ITime _time = PlatformServices.Time;
    private readonly IKeyValueStore _storage = PlatformServices.Storage;
    private readonly IJsonSerializer _json = PlatformServices.Json;
    private readonly ILogOutput _log = PlatformServices.Log;
    private readonly IRandom _random = PlatformServices.Random;
    private readonly IAudio _audio = PlatformServices.Audio;
    private readonly IInput _input = PlatformServices.Input;

    public HeadlessScope(int seed = 1)
    {
        PlatformServices.Time = Time;
        PlatformServices.Storage = Store;
        PlatformServices.Json = new SystemTextJsonSerializer();
        PlatformServices.Log = Log;
        PlatformServices.Random = new SeededRandom(seed);
        PlatformServices.Audio = Audio;
        PlatformServices.Input = Input;
        World = new World(null, Time);
    }

    /// <summary>An empty world with a start scene, current for the test.</summary>
    public World World { get; }

    public VirtualTime Time { get; } = new();

    public InMemoryKeyValueStore Store { get; } = new();

    public MemoryLog Log { get; } = new();

    public RecordingAudio Audio { get; } = new();

    public ScriptedInput Input { get; } = new();

    public void Dispose()
    {
        PlatformServices.Time = _time;
        PlatformServices.Storage = _storage;
        PlatformServices.Json = _json;
        PlatformServices.Log = _log;
        PlatformServices.Random = _random;
        PlatformServices.Audio = _audio;
        PlatformServices.Input = _input;
    }
}
