using Bellhop.Hosting;
using Game.Platform;

namespace Bellhop.Desktop.Host;

/// <summary>Application settings of the executable; the desktop window reads the frame-rate wishes from here.</summary>
public sealed class DesktopApplication : IApplication
{
    public DesktopApplication(string dataDirectory)
    {
        DataDirectory = dataDirectory;
    }

    // Unpaced until the game asks for its rate at start-up.
    public int TargetFrameRate { get; set; } = -1;

    public int VSyncCount { get; set; }

    public bool RunInBackground { get; set; } = true;

    public string Version => AppVersion.Text;

    public string DataDirectory { get; }
}
