/*
 * Keeps the splash's version, icon name and fill as readable properties and passes each on to its
 * interface element once Bind has supplied it. Before Bind the setters only store their value, and
 * Bind does not replay stored values, so it has to come before the first setter for that value to
 * be drawn.
 */
using Game.Platform.UI;
using Game.UI.Hud;

namespace Game.Screens;

/// <summary>The splash: hotel icon, a filling bar and the version text.</summary>
public class SplashScreenHudView : BaseHud
{
    private Image? _icon;
    private Image? _fillBarImage;
    private Text? _appVersionText;

    /// <summary>Connects the view to its interface elements; the screen builder calls this.</summary>
    public void Bind(Image icon, Image fillBarImage, Text appVersionText)
    {
        _icon = icon;
        _fillBarImage = fillBarImage;
        _appVersionText = appVersionText;
    }

    public string VersionText { get; private set; } = string.Empty;

    public string IconName { get; private set; } = string.Empty;

    /// <summary>
    /// Holds the fraction as given; the mediator's Fill caps it at 1 before it gets here.
    /// </summary>
    public float Fill { get; private set; }

    public void SetVersion(string text)
    {
        VersionText = text;
        if (_appVersionText != null)
        {
            _appVersionText.Value = text;
        }
    }

    public void SetIcon(string iconName)
    {
        IconName = iconName;
        if (_icon != null)
        {
            // An empty name means no icon, so the sprite becomes null instead of a lookup by an
            // empty name.
            _icon.Sprite = string.IsNullOrEmpty(iconName) ? null : iconName;
        }
    }

    public void SetFill(float fill)
    {
        Fill = fill;
        if (_fillBarImage != null)
        {
            _fillBarImage.FillAmount = fill;
        }
    }

    /// <summary>
    /// Both hooks are required by BaseHud but stay empty, as this view has no events to subscribe
    /// to.
    /// </summary>
    protected override void OnHudEnabled()
    {
    }

    protected override void OnHudDisabled()
    {
    }
}
