/*
 * Turns a hotel layout into blockers and floors on one grid, grouped under layer names so that
 * parts can be switched later by name. The constructor sizes the grid from the layout's bounds;
 * Build then fills it, and until it has run, Areas and Places are empty. Areas and places each get
 * a record that notes which layer names were used for them, while the grid holds the rectangles.
 * Points written in a place's frame are turned into world rectangles before they reach the grid.
 */
using Game.Content.Geometry;
using Game.Content.Layout;
using Game.Hotel;
using Game.Places;
using Game.Platform.Navigation;

namespace Game.Content.Navigation;

/// <summary>Lays a hotel layout onto a walkable grid: floors per area, walls and furniture per place, in named layers.</summary>
internal sealed class NavigationBuilder
{
    private readonly HotelLayout _layout;
    private readonly NavGrid _grid;

    public NavigationBuilder(HotelLayout layout)
    {
        _layout = layout;
        var bounds = layout.Bounds;
        _grid = new NavGrid(bounds.Min[0], bounds.Min[1], bounds.Max[0], bounds.Max[1]);
    }

    public NavGrid Grid => _grid;

    /// <summary>
    /// Keyed by the area's configured number, not its position in the list; a repeated number would
    /// replace the earlier record while its rectangles stay in the grid under the same layer names.
    /// </summary>
    public Dictionary<int, AreaLayers> Areas { get; } = new();

    public Dictionary<PlaceKey, PlaceLayers> Places { get; } = new();

    /// <summary>
    /// Meant to run once per builder: a second call would replace the records and add every
    /// rectangle again.
    /// </summary>
    public void Build()
    {
        foreach (var rect in _layout.Grounds)
        {
            _grid.AddFloor(NavLayerNames.Grounds, LayoutRects.Of(rect));
        }

        foreach (var area in _layout.Areas)
        {
            AddArea(area);
        }

        // The world frame has no offset or turn, so hotel-wide furniture keeps its written
        // coordinates, while the reception's is moved and turned with it.
        var world = PlaceFrame.World;
        AddFurniture(NavLayerNames.Furniture, world, _layout.Furniture);
        AddFurniture(NavLayerNames.Reception, PlaceFrame.Of(_layout.Reception), _layout.Reception.Furniture);

        foreach (var room in _layout.Rooms)
        {
            var place = AddPlace(new PlaceKey(EntityType.Room, room.Config.Number), room.Config.Area, room, room.WallsPurchased);
            var frame = PlaceFrame.Of(room);
            foreach (var bed in room.Beds)
            {
                // Beds join the room's open layer, so they switch together with its purchased
                // walls and furniture.
                Block(place, isOpen: true, LayoutRects.Bed(frame, bed));
            }
        }

        foreach (var toilet in _layout.Toilets)
        {
            AddPlace(new PlaceKey(EntityType.WC, toilet.Config.Number), toilet.Config.Area, toilet, toilet.WallsPurchased);
        }

        for (int i = 0; i < _layout.Utilities.Count; i++)
        {
            // Utilities are keyed by list index from 0, unlike rooms and toilets, so reordering
            // the list changes their keys and layer names.
            var utility = _layout.Utilities[i];
            AddPlace(new PlaceKey(EntityType.Utility, i), utility.Config.Area, utility, null);
        }

        if (_layout.Elevator is { } elevator)
        {
            AddPlace(new PlaceKey(EntityType.Elevator, 0), elevator.Config.Area, elevator, elevator.WallsPurchased);
            // The shaft has its own layer, outside the elevator's open and closed names, so
            // switching those leaves it alone.
            _grid.AddBlocker(NavLayerNames.ElevatorShaft, LayoutRects.Footprint(elevator));
        }
    }

    private void AddArea(AreaLayout area)
    {
        int number = area.Config.Number;
        var layers = new AreaLayers(number);
        Areas[number] = layers;
        foreach (var floor in area.Floors)
        {
            _grid.AddFloor(NavLayerNames.AreaFloor(number), LayoutRects.Of(floor));
        }

        var world = PlaceFrame.World;
        foreach (var wall in area.Walls)
        {
            // A wall from [0, 0] to [4, 0] with thickness 0 becomes a box 4.15 long and 0.15
            // thick, centred on (2, 0).
            _grid.AddBlocker(NavLayerNames.AreaWalls(number), WallShape.Of(wall).WorldRect(world));
            layers.HasWalls = true;
        }

        for (int i = 0; i < area.HidingWalls.Count; i++)
        {
            var wall = area.HidingWalls[i];
            // The index gives each hiding wall its own layer, such as "Area2.HidingWall0", because
            // walls of one area can border different areas and must switch separately.
            string name = NavLayerNames.HidingWall(number, i);
            _grid.AddBlocker(name, WallShape.Of(wall).WorldRect(world));
            layers.HidingWalls.Add((name, wall.HideOnArea));
        }
    }

    private PlaceLayers AddPlace(PlaceKey key, int area, WalledLayout place, List<WallLayout>? purchasedWalls)
    {
        var layers = new PlaceLayers(key, area);
        Places[key] = layers;
        var frame = PlaceFrame.Of(place);
        foreach (var wall in place.WallsHidden)
        {
            Block(layers, isOpen: false, WallShape.Of(wall).WorldRect(frame));
        }

        if (purchasedWalls != null)
        {
            foreach (var wall in purchasedWalls)
            {
                Block(layers, isOpen: true, WallShape.Of(wall).WorldRect(frame));
            }
        }

        foreach (var wall in place.OutsideWalls)
        {
            Block(layers, isOpen: true, WallShape.Of(wall).WorldRect(frame));
        }

        foreach (var furniture in place.Furniture)
        {
            Block(layers, isOpen: true, LayoutRects.Furniture(frame, furniture));
        }

        return layers;
    }

    /// <summary>
    /// The name is recorded only when a rectangle is added, so the place's record names just the
    /// layers that hold something.
    /// </summary>
    private void Block(PlaceLayers place, bool isOpen, NavRect rect)
    {
        string name = isOpen ? NavLayerNames.Open(place.Key) : NavLayerNames.Closed(place.Key);
        if (isOpen)
        {
            place.Open = name;
        }
        else
        {
            place.Closed = name;
        }

        _grid.AddBlocker(name, rect);
    }

    private void AddFurniture(string layer, PlaceFrame frame, List<FurnitureLayout> furniture)
    {
        foreach (var piece in furniture)
        {
            _grid.AddBlocker(layer, LayoutRects.Furniture(frame, piece));
        }
    }
}
