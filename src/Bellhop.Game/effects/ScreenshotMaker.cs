using System.Globalization;
using Game.Platform;
using Game.Platform.Scenes;

namespace Game.Effects;

/// <summary>Saves a screenshot to Screenshot/ in the game's data folder when C goes down.</summary>
public class ScreenshotMaker : Component
{
    private const string Path = "/Screenshot/Screen";
    private const string Extension = ".png";

    private string _date = string.Empty;

    /// <summary>Where the last capture went.</summary>
    public string LastPath { get; private set; } = string.Empty;

    /// <summary>The local time the file is named after; the host's wall clock, read only when capturing.</summary>
    public static Func<DateTime>? LocalNow { get; set; }

    protected override void Update()
    {
        if (!PlatformServices.Input.IsKeyPressed(Key.C))
        {
            return;
        }

        var now = LocalNow?.Invoke() ?? new DateTime(2000, 1, 1);
        _date = now.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture);
        LastPath = PlatformServices.Application.DataDirectory + Path + _date + Extension;
        PlatformServices.Capture.Capture(LastPath);
    }
}
