using Game.Core;
using Game.Platform.Scenes;
using Injection;

namespace Game.Places;

/// <summary>
/// A walled place's controller: its own scope and state machine, its model and its view. The place's own
/// constructor restores the model, makes its spots and switches to its first phase.
/// </summary>
public abstract class PlaceController<TSelf, TModel, TView> : EntityController, IWalledPlace, IDisposable
    where TSelf : PlaceController<TSelf, TModel, TView>
    where TModel : EntityModel
    where TView : WalledPlaceView
{
    private readonly StateManager<PlaceState<TSelf>> _stateManager;

    protected PlaceController(TView view, Context context)
        : base(view.Transform)
    {
        View = view;
        CameraAngleSign = view.CameraAngleSign;
        _stateManager = PlaceScope.Create<PlaceState<TSelf>>(context, this, typeof(TSelf));
    }

    /// <summary>A bare place for the hub's finders (no scene, no states).</summary>
    protected PlaceController(Transform transform, TModel model)
        : base(transform)
    {
        View = null!;
        Model = model;
        _stateManager = new StateManager<PlaceState<TSelf>>();
    }

    public TModel Model { get; protected init; } = null!;

    public TView View { get; }

    WalledPlaceView IWalledPlace.View => View;

    EntityModel IWalledPlace.Model => Model;

    public PlaceState<TSelf>? CurrentState => _stateManager.Current;

    public void SwitchToState<T>(T state) where T : PlaceState<TSelf> => _stateManager.SwitchToState(state);

    public void Dispose()
    {
        _stateManager.Dispose();
        GC.SuppressFinalize(this);
    }
}
