using Game.UI;
using Game.UI.Hud;
using Injection;

namespace Game.Managers;

/// <summary>
/// Opens screens by the type of their mediator. Additional screens stack; one single screen at a time.
/// Views live in the scene (listed in <see cref="GameView.Huds"/>) and are only switched on and off.
/// </summary>
public class HudManager
{
    [Inject]
    private GameView _gameView = null!;

    [Inject]
    private Injector _injector = null!;

    private readonly List<Mediator> _additionalHuds = new();
    private Mediator? _openedHud;

    public IReadOnlyList<Mediator> AdditionalHuds => _additionalHuds;

    public Mediator? OpenedHud => _openedHud;

    public T ShowAdditional<T>(params object[] args) where T : Mediator
    {
        var mediator = Open<T>(args);
        _additionalHuds.Add(mediator);
        return mediator;
    }

    /// <summary>Closes every additional screen of type <typeparamref name="T"/>, the last shown first.</summary>
    public void HideAdditional<T>() where T : Mediator
    {
        for (var i = _additionalHuds.Count - 1; i >= 0; i--)
        {
            if (_additionalHuds[i] is T mediator)
            {
                mediator.InternalHide();
                mediator.Unmediate();
                _additionalHuds.RemoveAt(i);
            }
        }
    }

    public T ShowSingle<T>(params object[] args) where T : Mediator
    {
        HideSingle();
        var mediator = Open<T>(args);
        _openedHud = mediator;
        return mediator;
    }

    public void HideSingle()
    {
        if (_openedHud == null)
        {
            return;
        }

        var mediator = _openedHud;
        _openedHud = null;
        mediator.InternalHide();
        mediator.Unmediate();
    }

    private T Open<T>(object[] args) where T : Mediator
    {
        var mediator = (T)Activator.CreateInstance(typeof(T), args)!;
        Injector.Inject(mediator);
        mediator.Mediate(FindView(mediator.ViewType));
        mediator.InternalShow();
        return mediator;
    }

    private IHud FindView(Type viewType)
    {
        var gameView = _gameView ?? throw new InvalidOperationException("HudManager has no GameView");
        foreach (var hud in gameView.AllHuds)
        {
            if (hud.GetType() == viewType)
            {
                return hud;
            }
        }

        throw new InvalidOperationException("No screen view of type " + viewType.Name + " in the game view");
    }

    private Injector Injector => _injector ?? throw new InvalidOperationException("HudManager was not injected");
}
