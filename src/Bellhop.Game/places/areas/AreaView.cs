using Game.Config;
using Game.Hotel;
using Game.Places.Construction;
using Game.Places.Items;
using Game.Places.Parts;

namespace Game.Places.Areas;

/// <summary>
/// An area in the scene: its purchase spot, its floors, its own walls and the walls toward other areas.
/// In a built hotel it also opens the walkable surface and recolours the hotel with its level.
/// </summary>
public class AreaView : EntityWithHudView
{
    private ItemView? _itemBuyUpdateView;
    private ConstructionItemView[] _floorViews = Array.Empty<ConstructionItemView>();
    private HotelWallView[] _hidingWallsViews = Array.Empty<HotelWallView>();
    private ConstructionItemView[] _permanentWallsViews = Array.Empty<ConstructionItemView>();
    private AreaConfig _config = new();
    private HotelPlaces? _hotel;

    public ItemView ItemBuyUpdateView => _itemBuyUpdateView ?? throw new InvalidOperationException("Area " + GameObject.Name + " has no purchase spot");

    public AreaConfig Config => _config;

    public IReadOnlyList<HotelWallView> HidingWallsViews => _hidingWallsViews;

    public IReadOnlyList<ConstructionItemView> FloorViews => _floorViews;

    public IReadOnlyList<ConstructionItemView> PermanentWallsViews => _permanentWallsViews;

    /// <param name="hotel">The built hotel whose walkable surface and look follow this area; none for a bare scene.</param>
    public void Bind(AreaParts parts, HotelPlaces? hotel)
    {
        Type = EntityType.Area;
        _config = parts.Config;
        _itemBuyUpdateView = parts.PurchaseSpot.GameObject.AddComponent<ItemView>();
        _itemBuyUpdateView.Type = ItemType.BuyUpdate;
        HudView = EntityHudFactory.Create(parts.HudPoint);
        _floorViews = ConstructionPieces.Attach(parts.FloorPieces);
        _permanentWallsViews = ConstructionPieces.Attach(parts.WallPieces);
        _hidingWallsViews = new HotelWallView[parts.HidingWalls.Length];
        for (var i = 0; i < _hidingWallsViews.Length; i++)
        {
            var wall = parts.HidingWalls[i];
            _hidingWallsViews[i] = wall.Wall.Piece.AddComponent<HotelWallView>();
            _hidingWallsViews[i].Bind(wall.OtherArea, ConstructionPieces.Attach(wall.Wall));
        }

        _hotel = hotel;
    }

    public void HideFloors() => ConstructionPieces.HideAll(_floorViews);

    public void UpdateFloors(int lvl) => ConstructionPieces.ShowLvl(_floorViews, lvl);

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

    public void HidePermanentWalls() => ConstructionPieces.HideAll(_permanentWallsViews);

    public void UpdatePermanentWalls(int lvl) => ConstructionPieces.ShowLvl(_permanentWallsViews, lvl);

    /// <summary>Opens (or closes) the area in the built hotel: walkable floor, its holders, the walls between areas.</summary>
    public void SetBought(bool bought)
    {
        if (_hotel != null && _hotel.IsAreaBought(_config.Number) != bought)
        {
            _hotel.SetAreaBought(_config.Number, bought);
        }
    }

    /// <summary>Gives the hotel's floors and walls the colours of hotel level <paramref name="lvl"/>.</summary>
    public void ApplyLook(int lvl) => _hotel?.ApplyLook(lvl);
}
