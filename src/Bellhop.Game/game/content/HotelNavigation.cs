using Game.Content.Layout;
using Game.Content.Navigation;
using Game.Hotel;
using Game.Places;
using Game.Platform.Navigation;

namespace Game.Content;

/// <summary>
/// The walkable surface of one hotel, built from its layout, with switches for what is bought: an area's
/// floor is walkable and its walls stand while it is bought; a wall between two areas stands until both are
/// bought; a place shows its closed shell until it is open, then its walls and furniture.
/// </summary>
public sealed class HotelNavigation
{
    private readonly NavGrid _grid;
    private readonly Dictionary<int, AreaLayers> _areas;
    private readonly Dictionary<PlaceKey, PlaceLayers> _places;
    private PathFinder? _pathFinder;

    private HotelNavigation(NavigationBuilder builder)
    {
        _grid = builder.Grid;
        _areas = builder.Areas;
        _places = builder.Places;
    }

    public NavGrid Grid => _grid;

    /// <summary>One path finder for every figure of the hotel (made on first use).</summary>
    public PathFinder PathFinder => _pathFinder ??= new PathFinder(_grid);

    /// <summary>The surface of a fresh game: area 1 and room 0 bought, nothing else.</summary>
    /// <remarks>The layout must have passed <see cref="HotelLayoutValidator"/>'s structure rules.</remarks>
    public static HotelNavigation Build(HotelLayout layout)
    {
        var builder = new NavigationBuilder(layout);
        builder.Build();
        var navigation = new HotelNavigation(builder);
        foreach (var area in navigation._areas.Values)
        {
            navigation.ApplyArea(area, area.Number == 1);
        }

        foreach (var place in navigation._places.Values)
        {
            navigation.ApplyPlace(place, IsBoughtAtStart(place.Key));
        }

        return navigation;
    }

    /// <summary>Whether a new hotel owns the place from the start (room 0).</summary>
    public static bool IsBoughtAtStart(PlaceKey place) => place.Type == EntityType.Room && place.Number == 0;

    public bool HasArea(int number) => _areas.ContainsKey(number);

    public bool HasPlace(PlaceKey place) => _places.ContainsKey(place);

    public bool IsAreaBought(int number) => FindArea(number).Bought;

    public bool IsPlaceBought(PlaceKey place) => FindPlace(place).Bought;

    public void SetAreaBought(int number, bool bought) => ApplyArea(FindArea(number), bought);

    public void SetPlaceBought(PlaceKey place, bool bought) => ApplyPlace(FindPlace(place), bought);

    /// <summary>Every area and every place bought.</summary>
    public void SetEverythingBought()
    {
        foreach (var area in _areas.Values)
        {
            ApplyArea(area, true);
        }

        foreach (var place in _places.Values)
        {
            ApplyPlace(place, true);
        }
    }

    private void ApplyArea(AreaLayers area, bool bought)
    {
        area.Bought = bought;
        _grid.SetFloorEnabled(NavLayerNames.AreaFloor(area.Number), bought);
        if (area.HasWalls)
        {
            _grid.SetBlockerEnabled(NavLayerNames.AreaWalls(area.Number), bought);
        }

        // Walls on either side of this area may stand or fall with it.
        foreach (var other in _areas.Values)
        {
            foreach (var (layer, otherArea) in other.HidingWalls)
            {
                if (other == area || otherArea == area.Number)
                {
                    bool stands = other.Bought && !(_areas.TryGetValue(otherArea, out var beyond) && beyond.Bought);
                    _grid.SetBlockerEnabled(layer, stands);
                }
            }
        }
    }

    private void ApplyPlace(PlaceLayers place, bool bought)
    {
        place.Bought = bought;
        if (place.Closed != null)
        {
            _grid.SetBlockerEnabled(place.Closed, !bought);
        }

        if (place.Open != null)
        {
            _grid.SetBlockerEnabled(place.Open, bought);
        }
    }

    private AreaLayers FindArea(int number) =>
        _areas.TryGetValue(number, out var area) ? area : throw new KeyNotFoundException("No area " + number + " in this hotel");

    private PlaceLayers FindPlace(PlaceKey place) =>
        _places.TryGetValue(place, out var layers) ? layers : throw new KeyNotFoundException("No place " + place + " in this hotel");
}
