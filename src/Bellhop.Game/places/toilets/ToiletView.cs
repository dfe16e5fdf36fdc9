using Game.Actors.Lines;
using Game.Config;
using Game.Content;
using Game.Hotel;
using Game.Places.Construction;
using Game.Places.Items;
using Game.Platform.Scenes;

namespace Game.Places.Toilets;

/// <summary>
/// A toilet block in the scene: purchase spot, interior, the closed shell and the walls once bought, the cash
/// pile's spot, the cabins and the waiting line. In a built hotel it also opens the block's walkable floor.
/// </summary>
public class ToiletView : EntityWithHudView
{
    private ItemView? _itemBuyUpdateView;
    private GameObject? _meshesHolder;
    private int _cameraAngleSign;
    private ConstructionItemView[] _outsideWalls = Array.Empty<ConstructionItemView>();
    private ConstructionItemView[] _wallsHiddenState = Array.Empty<ConstructionItemView>();
    private ConstructionItemView[] _wallsPurchasedState = Array.Empty<ConstructionItemView>();
    private ItemView? _itemCashPileView;
    private ItemAimView[] _items = Array.Empty<ItemAimView>();
    private RouteView? _line;
    private ToiletConfig _config = new();
    private HotelLayoutView? _hotel;
    private PlaceKey _key;

    public ItemView ItemBuyUpdateView => _itemBuyUpdateView ?? throw Missing("purchase spot");

    public GameObject MeshesHolder => _meshesHolder ?? throw Missing("interior");

    public int CameraAngleSign => _cameraAngleSign;

    public ItemView ItemCashPileView => _itemCashPileView ?? throw Missing("cash pile spot");

    public IReadOnlyList<ItemAimView> Items => _items;

    public RouteView Line => _line ?? throw Missing("line");

    public ToiletConfig Config => _config;

    public IReadOnlyList<ConstructionItemView> OutsideWalls => _outsideWalls;

    public IReadOnlyList<ConstructionItemView> WallsHiddenState => _wallsHiddenState;

    public IReadOnlyList<ConstructionItemView> WallsPurchasedState => _wallsPurchasedState;

    public void Bind(ToiletParts parts, HotelLayoutView? hotel)
    {
        Type = EntityType.WC;
        _config = parts.Config;
        _cameraAngleSign = parts.CameraAngleSign;
        _itemBuyUpdateView = parts.ItemBuyUpdateView;
        _itemCashPileView = parts.ItemCashPileView;
        HudView = parts.Hud;
        _meshesHolder = parts.MeshesHolder;
        _outsideWalls = parts.OutsideWalls;
        _wallsHiddenState = parts.WallsHiddenState;
        _wallsPurchasedState = parts.WallsPurchasedState;
        _items = parts.Items;
        _line = parts.Line;
        _hotel = hotel;
        _key = new PlaceKey(EntityType.WC, parts.Config.Number);
    }

    public void HideWallsHiddenState() => PlacePieces.HideAll(_wallsHiddenState);

    public void UpdateWallsHiddenState(int lvl) => PlacePieces.ShowLvl(_wallsHiddenState, lvl);

    public void HideWallsPurchasedState() => PlacePieces.HideAll(_wallsPurchasedState);

    public void UpdateWallsPurchasedState(int lvl) => PlacePieces.ShowLvl(_wallsPurchasedState, lvl);

    public void UpdateOutsideWalls(int lvl) => PlacePieces.ShowLvl(_outsideWalls, lvl);

    /// <summary>Opens the block's floor to walkers in the built hotel, with its open parts.</summary>
    public void SetBought(bool bought)
    {
        if (_hotel != null && _hotel.TryGetPlace(_key, out _))
        {
            _hotel.SetPlaceBought(_key, bought);
        }
    }

    private InvalidOperationException Missing(string what) => new("Toilet block " + GameObject.Name + " has no " + what);
}
