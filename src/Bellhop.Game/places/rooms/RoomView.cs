using Game.Config;
using Game.Content;
using Game.Hotel;
using Game.Places.Construction;
using Game.Places.Items;
using Game.Platform.Scenes;

namespace Game.Places.Rooms;

/// <summary>
/// A guest room in the scene: the closed shell, the walls of the bought room, the interior with its looks,
/// the beds, the cash pile and purchase/upgrade spots, the guest's bed point and the dimmed light of a sleeping room.
/// </summary>
public class RoomView : EntityWithHudView
{
    private ConstructionInsideView? _insideWalls;
    private RoomConfig _config = new();
    private GameObject? _lightDark;
    private Transform? _customerPosition;
    private GameObject? _meshesHolder;
    private ItemView? _itemBuyUpdateView;
    private ItemView? _itemCashPileView;
    private ItemReusableView[] _items = Array.Empty<ItemReusableView>();
    private ConstructionItemView[] _wallsHidden = Array.Empty<ConstructionItemView>();
    private ConstructionItemView[] _wallsPurchased = Array.Empty<ConstructionItemView>();
    private ConstructionItemView[] _outsideWalls = Array.Empty<ConstructionItemView>();
    private HotelLayoutView? _hotel;
    private int _cameraAngleSign;

    public ConstructionInsideView InsideWalls => _insideWalls ?? throw new InvalidOperationException("Room " + GameObject.Name + " has no interior");

    public RoomConfig Config => _config;

    public Transform CustomerPosition => _customerPosition ?? Transform;

    public int CameraAngleSign => _cameraAngleSign;

    /// <summary>The interior: floor, furniture, the looks and the beds' covers.</summary>
    public GameObject MeshesHolder => _meshesHolder ?? throw new InvalidOperationException("Room " + GameObject.Name + " has no interior");

    public ItemView ItemBuyUpdateView => _itemBuyUpdateView ?? throw new InvalidOperationException("Room " + GameObject.Name + " has no purchase spot");

    public ItemView ItemCashPileView => _itemCashPileView ?? throw new InvalidOperationException("Room " + GameObject.Name + " has no cash pile");

    /// <summary>The beds, in scene order.</summary>
    public IReadOnlyList<ItemReusableView> Items => _items;

    public bool IsDark => _lightDark != null && _lightDark.ActiveSelf;

    /// <param name="hotel">The built hotel whose walkable surface opens with the room; none for a bare scene.</param>
    public void Bind(RoomSceneParts parts, HotelLayoutView? hotel)
    {
        Type = EntityType.Room;
        _config = parts.Config;
        _cameraAngleSign = parts.CameraAngleSign;
        HudView = parts.Hud;
        _itemBuyUpdateView = parts.BuyUpdate;
        _itemCashPileView = parts.CashPile;
        _items = parts.Beds;
        _insideWalls = parts.InsideWalls;
        _meshesHolder = parts.Interior;
        _lightDark = parts.LightDark;
        _customerPosition = parts.CustomerPosition;
        _wallsHidden = parts.WallsHidden;
        _wallsPurchased = parts.WallsPurchased;
        _outsideWalls = parts.OutsideWalls;
        _hotel = hotel;
        _lightDark?.SetActive(false);
    }

    public void SetDarkLight(bool value) => _lightDark?.SetActive(value);

    public void HideWallsHiddenState() => HideAll(_wallsHidden);

    /// <summary>The closed shell at the hotel level.</summary>
    public void UpdateWallsHiddenState(int lvl) => ShowLvl(_wallsHidden, lvl);

    public void HideWallsPurchasedState() => HideAll(_wallsPurchased);

    public void UpdateWallsPurchasedState(int lvl) => ShowLvl(_wallsPurchased, lvl);

    public void UpdateOutsideWalls(int lvl) => ShowLvl(_outsideWalls, lvl);

    /// <summary>Opens the room in the built hotel: its walkable floor and the pieces only a bought room shows.</summary>
    public void SetBought(bool bought)
    {
        var key = new PlaceKey(EntityType.Room, _config.Number);
        if (_hotel != null && _hotel.TryGetPlace(key, out _))
        {
            _hotel.SetPlaceBought(key, bought);
        }
    }

    protected override void Awake() => _lightDark?.SetActive(false);

    private static void HideAll(ConstructionItemView[] pieces)
    {
        foreach (var piece in pieces)
        {
            piece.HideAllMeshes();
        }
    }

    private static void ShowLvl(ConstructionItemView[] pieces, int lvl)
    {
        foreach (var piece in pieces)
        {
            piece.MeshesVisibilityLvl(lvl);
        }
    }
}
