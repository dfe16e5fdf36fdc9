using Game.Actors.Lines;
using Game.Actors.Units;
using Game.Config;
using Game.Domain;
using Game.Hotel;
using Game.Places.Items;
using Game.Places.Toilets.States;
using Game.Platform.Scenes;
using Injection;

namespace Game.Places.Toilets;

/// <summary>
/// A toilet block: cabins that each take one guest at a time and run out of paper after a number of visits,
/// a waiting line for the guests who find no free cabin, and a pile for the fees.
/// </summary>
public class ToiletController : PlaceController<ToiletController, ToiletModel, ToiletView>, IPurchasablePlace
{
    // Values are only rewritten, never removed, so the map keeps the cabins' order.
    private readonly Dictionary<ItemController, bool> _cabinesMap = new();
    private readonly List<ItemToiletController> _cabines = new();
    private readonly ItemController _itemBuyUpdate;
    private readonly ItemController _itemCashPile;
    private readonly LineController _line;

    public ToiletController(ToiletView view, Context context)
        : base(view, context, view.Config.Number)
    {
        Restore(new ToiletModel(Id, Game.LoadPlaceLvl(Id), view.Type, view.Config, Game.LoadPlaceVisualIndex(Id)));

        var items = view.Items;
        for (var i = 0; i < items.Count; i++)
        {
            var cabinView = items[i];
            var cabin = new ItemToiletController(cabinView.Transform, Config.ToiletCabineRadius, cabinView.Type, cabinView, GameModel.GenerateCabinID(Id, cabinView.Type, i), Model.Area)
            {
                StayDuration = Model.StayDuration,
                VisitsCountMax = Config.ToiletVisitsCountMax,
            };
            cabin.VisitsCount = Game.LoadVisitsCount(cabin.ID);
            _cabines.Add(cabin);
            _cabinesMap.Add(cabin, cabin.VisitsCount < cabin.VisitsCountMax);
        }

        _itemCashPile = PlaceScope.Spot(view.ItemCashPileView, Config.CashPileRadius);
        _itemBuyUpdate = PlaceScope.Spot(view.ItemBuyUpdateView, Config.BuyUpdateRadius);
        _line = new LineController(view.Line);
        SwitchToState(new ToiletInitializeState());
    }

    /// <summary>A bare block for the hub's finders (no scene, no states).</summary>
    public ToiletController(Transform transform, int area)
        : base(transform, new ToiletModel(string.Empty, 0, EntityType.WC, new ToiletConfig { Area = area }, 0))
    {
        _itemBuyUpdate = null!;
        _itemCashPile = null!;
        _line = null!;
    }

    /// <summary>Per cabin: true when it can take the next guest (paper left, nobody in it or on the way).</summary>
    public Dictionary<ItemController, bool> CabinesMap => _cabinesMap;

    /// <summary>The cabins in the view's order.</summary>
    public IReadOnlyList<ItemToiletController> Cabines => _cabines;

    public ItemController ItemBuyUpdate => _itemBuyUpdate;

    public ItemController ItemCashPile => _itemCashPile;

    public LineController Line => _line;

    public int Area => Model.Area;

    public bool IsPurchased
    {
        get => Model.IsPurchased;
        set => Model.IsPurchased = value;
    }

    public int GetTotalReward() => Model.PurchaseProgressReward;

    /// <summary>The first cabin, in cabin order, that can take a guest; null when none can.</summary>
    public ItemToiletController? GetAvailableCabine()
    {
        foreach (var cabin in _cabines)
        {
            if (_cabinesMap[cabin])
            {
                return cabin;
            }
        }

        return null;
    }

    /// <summary>
    /// Sends a waiting guest to a free cabin and reserves the cabin for it. Guests walk by their own states,
    /// which arrive with the customers; until then only the reservation is made.
    /// </summary>
    public virtual void SendToCabine(UnitController guest, ItemToiletController cabin) => _cabinesMap[cabin] = false;

}
