/*
 * Records the splash's version, icon name and fill as plain properties without driving any
 * interface element. SplashScreenHudMediator uses the class of the same name in Game.Screens, not
 * this one.
 */
using Game.UI.Hud;

namespace Game.UI.Screens;

/// <summary>The splash: hotel icon, a filling bar and the version text.</summary>
public class SplashScreenHudView : BaseHud
{
    public string VersionText { get; private set; } = string.Empty;

    public string IconName { get; private set; } = string.Empty;

    public float Fill { get; private set; }

    public void SetVersion(string text)
    {
        VersionText = text;
    }

    public void SetIcon(string iconName)
    {
        IconName = iconName;
    }

    /// <summary>
    /// Stores the fraction unclamped, so keeping it in range is up to the caller.
    /// </summary>
    public void SetFill(float fill)
    {
        Fill = fill;
    }

    protected override void OnHudEnabled()
    {
    }

    protected override void OnHudDisabled()
    {
    }
}
