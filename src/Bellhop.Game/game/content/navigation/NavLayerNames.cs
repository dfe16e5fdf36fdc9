using System.Globalization;
using Game.Places;

namespace Game.Content.Navigation;

/// <summary>The names of the walkable surface's layers, so places can switch them by name.</summary>
public static class NavLayerNames
{
    /// <summary>Floor outside the areas; always walkable.</summary>
    public const string Grounds = "Grounds";

    /// <summary>Hotel-wide furniture; always blocks.</summary>
    public const string Furniture = "Furniture";

    /// <summary>The reception's furniture; always blocks.</summary>
    public const string Reception = "Reception";

    /// <summary>The elevator's shaft; always blocks.</summary>
    public const string ElevatorShaft = "Elevator.Shaft";

    /// <summary>An area's floor, walkable while it is bought.</summary>
    public static string AreaFloor(int area) => "Area" + Number(area);

    /// <summary>An area's own walls, standing while it is bought.</summary>
    public static string AreaWalls(int area) => "Area" + Number(area) + ".Walls";

    /// <summary>A wall of an area toward another, standing while its area is bought and the other is not.</summary>
    public static string HidingWall(int area, int index) => "Area" + Number(area) + ".HidingWall" + Number(index);

    /// <summary>A place's closed shell, standing while it is not open.</summary>
    public static string Closed(PlaceKey place) => place + ".Closed";

    /// <summary>A place's walls and furniture once it is open.</summary>
    public static string Open(PlaceKey place) => place + ".Open";

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
