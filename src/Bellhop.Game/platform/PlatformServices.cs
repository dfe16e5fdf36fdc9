namespace Game.Platform;

/// <summary>
/// The platform services of the running host. The host fills them once at start-up;
/// game code reads them here, as it would read an engine's static services.
/// </summary>
public static class PlatformServices
{
    public static ITime Time { get; set; } = new Headless.VirtualTime();

    public static IKeyValueStore Storage { get; set; } = new Headless.InMemoryKeyValueStore();

    public static IJsonSerializer Json { get; set; } = new Headless.SystemTextJsonSerializer();

    public static IResources Resources { get; set; } = new Headless.ContentFolderResources("content");

    public static ILogOutput Log { get; set; } = new Headless.MemoryLog();

    public static IRandom Random { get; set; } = new Headless.SeededRandom(0);

    public static IAudio Audio { get; set; } = new Headless.RecordingAudio();

    public static IApplication Application { get; set; } = new Headless.HeadlessApplication();

    public static IDevice Device { get; set; } = new Headless.FixedDevice();

    /// <summary>Pointers, keys and the gamepad of the host, read once per frame.</summary>
    public static IInput Input { get; set; } = new Headless.ScriptedInput();

    public static IScreenCapture Capture { get; set; } = new Headless.NoScreenCapture();

    /// <summary>Text measurement for laying out the interface.</summary>
    public static IFontMetrics Fonts { get; set; } = new Headless.ApproximateFontMetrics();
}
