/*
 * Ties one area's saved model, scene view and purchase spot to the state manager that runs its
 * phases. The constructor restores the model from the store under the area's identifier. After
 * that the states drive the area: AreaInitializeState picks a phase from the saved purchase and
 * the hotel level, then moves on through SwitchToState.
 */
using Game.Config;
using Game.Core;
using Game.Places.Areas.States;
using Game.Places.Items;
using Injection;

namespace Game.Places.Areas;

/// <summary>A section of the hotel bought as a whole; buying it opens everything inside it.</summary>
public class AreaController : IDisposable
{
    private readonly AreaModel _model;
    private readonly AreaView _view;
    private readonly StateManager<AreaState> _stateManager;
    private readonly ItemController _itemBuyUpdate;
    private readonly int _number;

    public AreaController(AreaView view, Context context)
    {
        _view = view;
        // Receives this area while _model and _itemBuyUpdate are still unset, so a state that
        // reads them must not be entered before the constructor ends.
        _stateManager = PlaceScope.Create<AreaState>(context, this);

        var hub = context.Get<GameManager>();
        var config = context.Get<GameConfig>();
        var game = hub.Model;
        _number = view.Config.Number;
        var id = PlaceScope.Name(game, view, _number);
        _model = new AreaModel(id, game.LoadPlaceLvl(id), view.Type, view.Config)
        {
            IsPurchased = game.LoadPlaceIsPurchased(id),
        };
        PendingPrices.Resume(_model, game.SaveStore);
        view.HudView.Model = _model;
        _itemBuyUpdate = PlaceScope.Spot(view.ItemBuyUpdateView, config.BuyUpdateRadius);
    }

    /// <summary>A bare area for the hub's finders (no scene, no states).</summary>
    public AreaController(int number)
    {
        // Model, View and ItemBuyUpdate stay null here despite their types. GameManager.FindArea
        // needs only the number, and EntityController.IsAreaPurchased gives false because its
        // pattern fails on a null model.
        _number = number;
        _view = null!;
        _model = null!;
        _stateManager = new StateManager<AreaState>();
        _itemBuyUpdate = null!;
    }

    public AreaModel Model => _model;

    public AreaView View => _view;

    public ItemController ItemBuyUpdate => _itemBuyUpdate;

    public int Number => _number;

    public AreaState? CurrentState => _stateManager.Current;

    /// <summary>
    /// Depends on the hotel level alone, and reaching the target is enough: level 3 with target 3
    /// passes.
    /// </summary>
    public static bool IsPurchasable(int lvl, int targetLvl) => lvl >= targetLvl;

    public void SwitchToState<T>(T state) where T : AreaState => _stateManager.SwitchToState(state);

    public void Dispose()
    {
        _stateManager.Dispose();
        GC.SuppressFinalize(this);
    }
}
