using Game.Actors.Lines;
using Game.Config;
using Game.Hotel;
using Game.Places.Items;
using Game.Places.Parts;

namespace Game.Places.Toilets;

/// <summary>
/// A toilet block in the scene: purchase spot, interior, the closed shell and the walls once bought, the cash
/// pile's spot, the cabins and the waiting line. In a built hotel it also opens the block's walkable floor.
/// </summary>
public class ToiletView : WalledPlaceView
{
    private ItemView? _itemBuyUpdateView;
    private ItemView? _itemCashPileView;
    private ItemAimView[] _items = Array.Empty<ItemAimView>();
    private RouteView? _line;
    private ToiletConfig _config = new();

    public ItemView ItemBuyUpdateView => _itemBuyUpdateView ?? throw Missing("purchase spot");

    public ItemView ItemCashPileView => _itemCashPileView ?? throw Missing("cash pile spot");

    public IReadOnlyList<ItemAimView> Items => _items;

    public RouteView Line => _line ?? throw Missing("line");

    public ToiletConfig Config => _config;

    protected override string Kind => "Toilet block";

    /// <param name="hotel">The built hotel whose walkable surface opens with the block; none for a bare scene.</param>
    public void Bind(ToiletParts parts, HotelPlaces? hotel)
    {
        _config = parts.Config;
        _items = Array.ConvertAll(parts.Cabins, Cabin);
        _line = parts.Line.Holder.AddComponent<RouteView>();
        _line.SetPoints(parts.Line.Places);
        _itemBuyUpdateView = Spot(parts.PurchaseSpot, ItemType.BuyUpdate);
        _itemCashPileView = Spot(parts.CashPile, ItemType.CashPile);
        HudView = EntityHudFactory.Create(parts.HudPoint);
        BindWalls(new PlaceKey(EntityType.WC, parts.Config.Number), parts.Walled, hotel);
    }

    // The door turns on its own hinge; the looks (one mesh per look of the block) stay on the seat.
    private static ItemAimView Cabin(CabinParts cabin)
    {
        var view = cabin.Spot.GameObject.AddComponent<ItemAimView>();
        view.Type = ItemType.ToiletCabine;
        view.BindPoints(cabin.AimPoint, cabin.CustomerPosition);
        view.BindLooks(cabin.Clean, cabin.Used, cabin.Door);
        WorldFillBar.Attach(view, cabin.FillBar);
        return view;
    }
}
