using System.Numerics;
using Game.Content.Layout;
using Game.Content.Looks;
using Game.Hotel;
using Game.Places;
using Game.Platform.Scenes;

namespace Game.Content.Building;

/// <summary>
/// The elevator "Elevator": its shaft and doors ("Interior/Doors/LeftDoorSlot/LeftDoor" and the right one;
/// a door is closed at local x 0 and slides sideways to open), "UseSpot", "PurchaseSpot" and "HudPoint".
/// The shaft stands once its area is bought.
/// </summary>
internal static class ElevatorBuilder
{
    private const float ShaftHeight = 2.6f;
    private const float DoorHeight = 2.1f;

    public static void Build(HotelBuild build, ElevatorLayout elevator)
    {
        var key = new PlaceKey(EntityType.Elevator, 0);
        var place = WalledPlace.Build(build, build.Root.Transform, "Elevator", elevator, elevator.WallsPurchased);
        var look = build.Look;
        float width = elevator.Size[0];
        float depth = elevator.Size[1];
        SceneParts.Mesh(look, place.Interior.Transform, "Shaft", PrimitiveType.Box, new Vector3(0f, ShaftHeight * 0.5f, 0f), new Vector3(width, ShaftHeight, depth), LookRole.Wall, 0.9f);
        SceneParts.Mesh(look, place.Interior.Transform, "Lintel", PrimitiveType.Box, new Vector3(0f, DoorHeight + 0.15f, -depth * 0.5f - 0.03f), new Vector3(width, 0.3f, 0.06f), LookRole.Trim);

        var doors = SceneParts.Child(place.Interior.Transform, "Doors");
        float leaf = (width * 0.5f) - 0.2f;
        BuildDoor(look, doors.Transform, "LeftDoor", -leaf * 0.5f, depth, leaf);
        BuildDoor(look, doors.Transform, "RightDoor", leaf * 0.5f, depth, leaf);

        place.Spot("UseSpot", elevator.UseSpot);
        place.Spot("PurchaseSpot", elevator.PurchaseSpot);
        SceneParts.Point(place.Root.Transform, "HudPoint", WalledPlace.HudAbove(elevator.PurchaseSpot));

        var parts = new PlaceParts(place.Root, elevator.Config.Area);
        parts.Structure.Add(place.Interior);
        parts.Structure.Add(place.OutsideWalls);
        parts.Closed.Add(place.WallsHidden);
        if (place.WallsPurchased != null)
        {
            parts.Open.Add(place.WallsPurchased);
        }

        build.View.AddPlace(key, place.Root, parts);
    }

    private static void BuildDoor(LevelLook look, Transform doors, string name, float x, float depth, float width)
    {
        var slot = SceneParts.Point(doors, name + "Slot", new Vector3(x, 0f, (-depth * 0.5f) - 0.05f));
        var door = SceneParts.Child(slot.Transform, name);
        SceneParts.Mesh(look, door.Transform, "Mesh", PrimitiveType.Box, new Vector3(0f, DoorHeight * 0.5f, 0f), new Vector3(width, DoorHeight, 0.06f), LookRole.Accent, isStatic: false);
    }
}
