using Game.Platform.Headless;

namespace Game.Platform;

/// <summary>
/// The platform services of one game. A host builds them once and hands them to its session; every member
/// starts as its headless implementation, so a test names only the ones it looks at:
/// <c>new GameServices { Time = time, Log = log }</c>, and a host adds its own with <c>services with { Input = ... }</c>.
/// Game code reaches them through its world (<c>component.World.Services</c>) or by injection.
/// </summary>
public sealed record GameServices
{
    public ITime Time { get; init; } = new VirtualTime();

    public IKeyValueStore Storage { get; init; } = new InMemoryKeyValueStore();

    public IJsonSerializer Json { get; init; } = new SystemTextJsonSerializer();

    public IResources Resources { get; init; } = new ContentFolderResources("content");

    public ILogOutput Log { get; init; } = new MemoryLog();

    public IRandom Random { get; init; } = new SeededRandom(0);

    public IAudio Audio { get; init; } = new RecordingAudio();

    public IApplication Application { get; init; } = new HeadlessApplication();

    public IDevice Device { get; init; } = new FixedDevice();

    /// <summary>Pointers, keys and the gamepad of the host, read once per frame.</summary>
    public IInput Input { get; init; } = new ScriptedInput();

    public IScreenCapture Capture { get; init; } = new NoScreenCapture();

    /// <summary>Text measurement for laying out the interface.</summary>
    public IFontMetrics Fonts { get; init; } = new ApproximateFontMetrics();

    /// <summary>The local time screenshots are named after; the host's wall clock, or null for a fixed date.</summary>
    public Func<DateTime>? LocalNow { get; init; }
}
