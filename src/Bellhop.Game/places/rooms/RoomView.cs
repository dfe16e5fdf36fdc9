using Game.Config;
using Game.Hotel;
using Game.Places.Construction;
using Game.Places.Items;
using Game.Places.Parts;
using Game.Platform.Scenes;

namespace Game.Places.Rooms;

/// <summary>
/// A guest room in the scene: the closed shell, the walls of the bought room, the interior with its looks,
/// the beds, the cash pile and purchase/upgrade spots, the guest's bed point and the dimmed light of a sleeping room.
/// </summary>
public class RoomView : WalledPlaceView
{
    /// <summary>Sprite prefix of a look's icon; the colour that follows tints it ("RoomLook#7FB7BE").</summary>
    public const string IconPrefix = "RoomLook";

    private ConstructionInsideView? _insideWalls;
    private RoomConfig _config = new();
    private GameObject? _lightDark;
    private Transform? _customerPosition;
    private ItemView? _itemBuyUpdateView;
    private ItemView? _itemCashPileView;
    private ItemReusableView[] _items = Array.Empty<ItemReusableView>();

    public ConstructionInsideView InsideWalls => _insideWalls ?? throw Missing("interior");

    public RoomConfig Config => _config;

    public Transform CustomerPosition => _customerPosition ?? Transform;

    public ItemView ItemBuyUpdateView => _itemBuyUpdateView ?? throw Missing("purchase spot");

    public ItemView ItemCashPileView => _itemCashPileView ?? throw Missing("cash pile");

    /// <summary>The beds, in the layout's order.</summary>
    public IReadOnlyList<ItemReusableView> Items => _items;

    public bool IsDark => _lightDark != null && _lightDark.ActiveSelf;

    protected override string Kind => "Room";

    /// <param name="hotel">The built hotel whose walkable surface opens with the room; none for a bare scene.</param>
    public void Bind(RoomParts parts, HotelPlaces? hotel)
    {
        _config = parts.Config;
        HudView = EntityHudFactory.Create(parts.HudPoint);
        _itemBuyUpdateView = Spot(parts.PurchaseSpot, ItemType.BuyUpdate);
        _itemCashPileView = Spot(parts.CashPile, ItemType.CashPile);
        BindWalls(new PlaceKey(EntityType.Room, parts.Config.Number), parts.Walled, hotel);
        _lightDark = parts.LightDark;
        _customerPosition = parts.CustomerPoint;
        _insideWalls = parts.Looks.AddComponent<ConstructionInsideView>();
        _insideWalls.SetMeshes(parts.LookHolders);
        _insideWalls.SetIcons(parts.LookIcons);
        _items = Array.ConvertAll(parts.Beds, Bed);
        _lightDark.SetActive(false);
    }

    public void SetDarkLight(bool value) => _lightDark?.SetActive(value);

    protected override void Awake() => _lightDark?.SetActive(false);

    // A bed's clean look is its cover in every interior look, one mesh per look; the used look likewise.
    private static ItemReusableView Bed(BedParts bed)
    {
        var view = bed.Spot.GameObject.AddComponent<ItemReusableView>();
        view.Type = ItemType.Clean;
        view.BindLooks(bed.Clean, bed.Used);
        WorldFillBar.Attach(view, bed.FillBar);
        return view;
    }
}
