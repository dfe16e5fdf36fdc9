/*
 * Holds application settings as plain values: version and data directory are fixed at
 * construction, the others just keep what was last assigned.
 */
namespace Game.Platform.Headless;

public sealed class HeadlessApplication : IApplication
{
    public HeadlessApplication(string version = "0.0.0", string dataDirectory = "")
    {
        Version = version;
        DataDirectory = dataDirectory;
    }

    public int TargetFrameRate { get; set; } = -1;

    public int VSyncCount { get; set; } = 1;

    public bool RunInBackground { get; set; }

    public string Version { get; }

    public string DataDirectory { get; }
}
