using Game.Hotel;
using Game.Places.Construction;
using Game.Places.Items;
using Game.Places.Parts;
using Game.Platform.Scenes;

namespace Game.Places;

/// <summary>
/// A walled place in the scene: its closed shell, the walls of the bought place, the walls that stand once
/// it is open, each shown in the look of the hotel level, and its interior. In a built hotel it also opens
/// the place's walkable floor and the pieces only a bought place shows.
/// </summary>
public abstract class WalledPlaceView : EntityWithHudView
{
    private ConstructionItemView[] _wallsHidden = Array.Empty<ConstructionItemView>();
    private ConstructionItemView[] _wallsPurchased = Array.Empty<ConstructionItemView>();
    private ConstructionItemView[] _outsideWalls = Array.Empty<ConstructionItemView>();
    private GameObject? _meshesHolder;
    private int _cameraAngleSign;
    private HotelPlaces? _hotel;
    private PlaceKey _key;

    /// <summary>The interior: floor, furniture and what the place adds.</summary>
    public GameObject MeshesHolder => _meshesHolder ?? throw Missing("interior");

    public int CameraAngleSign => _cameraAngleSign;

    public IReadOnlyList<ConstructionItemView> WallsHiddenState => _wallsHidden;

    public IReadOnlyList<ConstructionItemView> WallsPurchasedState => _wallsPurchased;

    public IReadOnlyList<ConstructionItemView> OutsideWalls => _outsideWalls;

    /// <summary>What the place is called in messages ("Room", "Toilet block").</summary>
    protected abstract string Kind { get; }

    public void HideWallsHiddenState() => ConstructionPieces.HideAll(_wallsHidden);

    /// <summary>The closed shell at the hotel level.</summary>
    public void UpdateWallsHiddenState(int lvl) => ConstructionPieces.ShowLvl(_wallsHidden, lvl);

    public void HideWallsPurchasedState() => ConstructionPieces.HideAll(_wallsPurchased);

    public void UpdateWallsPurchasedState(int lvl) => ConstructionPieces.ShowLvl(_wallsPurchased, lvl);

    public void UpdateOutsideWalls(int lvl) => ConstructionPieces.ShowLvl(_outsideWalls, lvl);

    /// <summary>Opens the place in the built hotel: its walkable floor and the pieces only a bought place shows.</summary>
    public void SetBought(bool bought) => _hotel?.SetPlaceBought(_key, bought);

    /// <param name="hotel">The built hotel whose walkable surface opens with the place; none for a bare scene.</param>
    protected void BindWalls(PlaceKey key, WalledParts parts, HotelPlaces? hotel)
    {
        Type = key.Type;
        _key = key;
        _hotel = hotel;
        _cameraAngleSign = parts.CameraAngleSign;
        _meshesHolder = parts.Interior;
        _wallsHidden = ConstructionPieces.Attach(parts.WallsHidden);
        _wallsPurchased = ConstructionPieces.Attach(parts.WallsPurchased);
        _outsideWalls = ConstructionPieces.Attach(parts.OutsideWalls);
    }

    /// <summary>A spot of <paramref name="type"/> on the builder's point.</summary>
    protected static ItemView Spot(Transform point, ItemType type)
    {
        var spot = point.GameObject.AddComponent<ItemView>();
        spot.Type = type;
        return spot;
    }

    protected InvalidOperationException Missing(string what) => new(Kind + " " + GameObject.Name + " has no " + what);
}
