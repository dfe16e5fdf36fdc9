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

    protected override void Update()
    {
        var services = World.Services;
        if (!services.Input.IsKeyPressed(Key.C))
        {
            return;
        }

        // The file is named after the host's local time, read only when capturing.
        var now = services.LocalNow?.Invoke() ?? new DateTime(2000, 1, 1);
        _date = now.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture);
        LastPath = services.Application.DataDirectory + Path + _date + Extension;
        services.Capture.Capture(LastPath);
    }
}
