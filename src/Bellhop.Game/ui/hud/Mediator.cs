namespace Game.UI.Hud;

/// <summary>The logic half of a screen. Mediators are made for one showing and not reused.</summary>
public abstract class Mediator
{
    public abstract Type ViewType { get; }

    public abstract void Mediate(IHud view);

    public abstract void Unmediate();

    public abstract void InternalShow();

    public abstract void InternalHide();
}
