using Game.Config;
using Game.Core;
using Game.Domain;
using Game.Platform.Scenes;
using Injection;

namespace Game.Places;

/// <summary>
/// A walled place's controller: its own scope and state machine, its saved identifier, its model and its view.
/// The place's own constructor makes its model, its spots, and switches to its first phase.
/// </summary>
public abstract class PlaceController<TSelf, TModel, TView> : EntityController, IWalledPlace, IDisposable
    where TSelf : PlaceController<TSelf, TModel, TView>
    where TModel : EntityModel
    where TView : WalledPlaceView
{
    private readonly StateManager<PlaceState<TSelf>> _stateManager;

    /// <param name="number">The number the place is saved under in its hotel.</param>
    protected PlaceController(TView view, Context context, int number)
        : base(view.Transform)
    {
        View = view;
        CameraAngleSign = view.CameraAngleSign;
        _stateManager = PlaceScope.Create<PlaceState<TSelf>>(context, this, typeof(TSelf));
        Config = context.Get<GameConfig>();
        Game = context.Get<GameManager>().Model;
        Id = PlaceScope.Name(Game, view, number);
    }

    /// <summary>A bare place for the hub's finders (no scene, no states).</summary>
    protected PlaceController(Transform transform, TModel model)
        : base(transform)
    {
        View = null!;
        Model = model;
        Config = null!;
        Game = null!;
        Id = string.Empty;
        _stateManager = new StateManager<PlaceState<TSelf>>();
    }

    public TModel Model { get; protected set; } = null!;

    public TView View { get; }

    WalledPlaceView IWalledPlace.View => View;

    EntityModel IWalledPlace.Model => Model;

    public PlaceState<TSelf>? CurrentState => _stateManager.Current;

    /// <summary>The place's saved identifier ("Hotel1Room2").</summary>
    protected string Id { get; }

    protected GameConfig Config { get; }

    protected GameModel Game { get; }

    public void SwitchToState<T>(T state) where T : PlaceState<TSelf> => _stateManager.SwitchToState(state);

    /// <summary>Takes <paramref name="model"/> with what the save holds of the place, and shows it on the place's HUD.</summary>
    protected void Restore(TModel model)
    {
        Model = PlaceScope.Restore(model, Game);
        View.HudView.Model = Model;
    }

    public void Dispose()
    {
        _stateManager.Dispose();
        GC.SuppressFinalize(this);
    }
}
