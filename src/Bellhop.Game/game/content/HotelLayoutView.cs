using Game.Content.Building;
using Game.Content.Layout;
using Game.Level;
using Game.Places;
using Game.Places.Parts;
using Game.Platform.Scenes;

namespace Game.Content;

/// <summary>
/// Root component of a built hotel: the layout it was built from, its walkable surface, the typed parts of
/// every place, and the scene object of every area and place by number. Buying an area or a place through
/// <see cref="SetAreaBought"/> and <see cref="SetPlaceBought"/> opens the walkable surface and shows the
/// matching floors and walls together; a place view that drives its own pieces can switch
/// <see cref="Navigation"/> alone.
/// </summary>
public sealed class HotelLayoutView : HotelPlaces
{
    private readonly Dictionary<int, AreaParts> _areas = new();
    private readonly HashSet<int> _boughtAreas = new();
    private readonly Dictionary<PlaceKey, PlaceShowing> _places = new();
    private readonly Dictionary<PlaceKey, GameObject> _placeObjects = new();

    public HotelLayout Layout { get; internal set; } = new();

    public HotelNavigation Navigation { get; internal set; } = null!;

    public LevelView LevelView { get; internal set; } = null!;

    public LevelLook Look { get; internal set; } = null!;

    /// <summary>The reception's object ("Reception").</summary>
    public GameObject Reception { get; internal set; } = null!;

    /// <summary>Every place's object by kind and number: rooms, toilet blocks, utility rooms, cleaners, the elevator.</summary>
    public IReadOnlyDictionary<PlaceKey, GameObject> Places => _placeObjects;

    public bool TryGetPlace(PlaceKey place, out GameObject placeObject) => _placeObjects.TryGetValue(place, out placeObject!);

    public GameObject GetPlace(PlaceKey place) =>
        _placeObjects.TryGetValue(place, out var placeObject) ? placeObject : throw new KeyNotFoundException("No place " + place + " in this hotel");

    /// <summary>The object of area <paramref name="number"/> ("Area2").</summary>
    public GameObject GetArea(int number) =>
        _areas.TryGetValue(number, out var area) ? area.Root : throw new KeyNotFoundException("No area " + number + " in this hotel");

    public override bool IsAreaBought(int number) => _boughtAreas.Contains(number);

    public override void SetAreaBought(int number, bool bought)
    {
        if (!_areas.TryGetValue(number, out var area))
        {
            throw new KeyNotFoundException("No area " + number + " in this hotel");
        }

        if (bought)
        {
            _boughtAreas.Add(number);
        }
        else
        {
            _boughtAreas.Remove(number);
        }

        Navigation.SetAreaBought(number, bought);
        area.Floors.SetActive(bought);
        area.Walls.SetActive(bought);

        foreach (var other in _areas.Values)
        {
            ShowHidingWalls(other);
        }

        foreach (var place in _places.Values)
        {
            if (place.Area == number)
            {
                place.Show(bought);
            }
        }
    }

    public override void SetPlaceBought(PlaceKey place, bool bought)
    {
        if (!_placeObjects.ContainsKey(place))
        {
            throw new KeyNotFoundException("No place " + place + " in this hotel");
        }

        if (Navigation.HasPlace(place))
        {
            Navigation.SetPlaceBought(place, bought);
        }

        if (_places.TryGetValue(place, out var parts))
        {
            parts.Bought = bought;
            parts.Show(IsAreaBought(parts.Area));
        }
    }

    public override void ApplyLook(int level) => Look.ApplyLevel(level);

    internal void AddArea(AreaParts area) => _areas.Add(area.Config.Number, area);

    internal void AddPlace(PlaceKey key, GameObject placeObject, PlaceShowing? showing)
    {
        _placeObjects.Add(key, placeObject);
        if (showing != null)
        {
            _places.Add(key, showing);
        }
    }

    private void ShowHidingWalls(AreaParts area)
    {
        bool bought = IsAreaBought(area.Config.Number);
        foreach (var wall in area.HidingWalls)
        {
            wall.Wall.Piece.SetActive(bought && !IsAreaBought(wall.OtherArea));
        }
    }
}
