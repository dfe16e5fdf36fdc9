using Game.Config;
using Game.Content;
using Game.Hotel;
using Game.Places.Construction;
using Game.Places.Items;
using Game.Platform.Scenes;

namespace Game.Places.Areas;

/// <summary>
/// An area in the scene: its purchase spot, its floors, its own walls and the walls toward other areas.
/// In a built hotel it also opens the walkable surface and recolours the hotel with its level.
/// </summary>
public class AreaView : EntityWithHudView
{
    private readonly List<ConstructionItemView> _found = new();
    private readonly List<HotelWallView> _foundWalls = new();

    private ItemView? _itemBuyUpdateView;
    private GameObject? _floorsHolder;
    private GameObject? _hidingWallsHolder;
    private GameObject? _permanentWallsHolder;
    private ConstructionItemView[] _floorViews = Array.Empty<ConstructionItemView>();
    private HotelWallView[] _hidingWallsViews = Array.Empty<HotelWallView>();
    private ConstructionItemView[] _permanentWallsViews = Array.Empty<ConstructionItemView>();
    private AreaConfig _config = new();
    private HotelLayoutView? _hotel;

    public ItemView ItemBuyUpdateView => _itemBuyUpdateView ?? throw new InvalidOperationException("Area " + GameObject.Name + " has no purchase spot");

    public AreaConfig Config => _config;

    public IReadOnlyList<HotelWallView> HidingWallsViews => _hidingWallsViews;

    public IReadOnlyList<ConstructionItemView> FloorViews => _floorViews;

    public IReadOnlyList<ConstructionItemView> PermanentWallsViews => _permanentWallsViews;

    /// <param name="hotel">The built hotel whose walkable surface and look follow this area; none for a bare scene.</param>
    public void Bind(AreaConfig config, ItemView itemBuyUpdateView, EntityHudView hud, GameObject floorsHolder, GameObject hidingWallsHolder, GameObject permanentWallsHolder, HotelLayoutView? hotel)
    {
        Type = EntityType.Area;
        _config = config;
        _itemBuyUpdateView = itemBuyUpdateView;
        HudView = hud;
        _floorsHolder = floorsHolder;
        _hidingWallsHolder = hidingWallsHolder;
        _permanentWallsHolder = permanentWallsHolder;
        _hotel = hotel;
        Collect();
    }

    public void HideFloors() => HideAll(_floorViews);

    public void UpdateFloors(int lvl) => ShowLvl(_floorViews, lvl);

    public void HideHidingWalls()
    {
        foreach (var wall in _hidingWallsViews)
        {
            wall.Walls?.HideAllMeshes();
        }
    }

    public void UpdateHidingWalls(int lvl)
    {
        foreach (var wall in _hidingWallsViews)
        {
            wall.Walls?.MeshesVisibilityLvl(lvl);
        }
    }

    public void HidePermanentWalls() => HideAll(_permanentWallsViews);

    public void UpdatePermanentWalls(int lvl) => ShowLvl(_permanentWallsViews, lvl);

    /// <summary>Opens (or closes) the area in the built hotel: walkable floor, its holders, the walls between areas.</summary>
    public void SetBought(bool bought)
    {
        if (_hotel != null && _hotel.IsAreaBought(_config.Number) != bought)
        {
            _hotel.SetAreaBought(_config.Number, bought);
        }
    }

    /// <summary>Gives the hotel's floors and walls the colours of hotel level <paramref name="lvl"/>.</summary>
    public void ApplyLook(int lvl) => _hotel?.Look.ApplyLevel(lvl);

    protected override void Awake() => Collect();

    private void Collect()
    {
        _floorViews = Pieces(_floorsHolder);
        _permanentWallsViews = Pieces(_permanentWallsHolder);
        if (_hidingWallsHolder != null)
        {
            _hidingWallsHolder.GetComponentsInChildren(_foundWalls, includeInactive: true);
            _hidingWallsViews = _foundWalls.ToArray();
        }
    }

    private ConstructionItemView[] Pieces(GameObject? holder)
    {
        if (holder == null)
        {
            return Array.Empty<ConstructionItemView>();
        }

        holder.GetComponentsInChildren(_found, includeInactive: true);
        return _found.ToArray();
    }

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
