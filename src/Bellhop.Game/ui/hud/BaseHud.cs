using Game.Platform.Scenes;

namespace Game.UI.Hud;

/// <summary>
/// The visual half of a screen: a component whose scene object is switched on and off. Views subscribe to
/// their buttons when their object becomes active and unsubscribe when it becomes inactive.
/// </summary>
public abstract class BaseHud : Component, IHud
{
    public bool IsActive
    {
        get => GameObject.ActiveSelf;
        set => GameObject.SetActive(value);
    }

    public GameObject HudObject => GameObject;

    protected abstract void OnHudEnabled();

    protected abstract void OnHudDisabled();

    protected override void OnEnable() => OnHudEnabled();

    protected override void OnDisable() => OnHudDisabled();
}
