/*
 * Builds the elevator by letting WalledPlace make the root, walls and interior, then adding a
 * shaft, a lintel and two sliding door leaves inside that interior. The spots hang from the root
 * instead, in the same local frame. At the end the place is registered with the view, using the
 * showing that keeps the interior visible as soon as the area is bought.
 */
using System.Numerics;
using Game.Content.Layout;
using Game.Content.Looks;
using Game.Hotel;
using Game.Places;
using Game.Places.Parts;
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

    public static ElevatorParts Build(HotelBuild build, ElevatorLayout elevator)
    {
        // The number is fixed at 0, so a second elevator built in the same hotel would get the
        // same key.
        var key = new PlaceKey(EntityType.Elevator, 0);
        var place = WalledPlace.Build(build, build.Root.Transform, "Elevator", elevator, elevator.WallsPurchased);
        var look = build.Look;
        float width = elevator.Size[0];
        float depth = elevator.Size[1];
        SceneParts.Mesh(look, place.Interior.Transform, "Shaft", PrimitiveType.Box, new Vector3(0f, ShaftHeight * 0.5f, 0f), new Vector3(width, ShaftHeight, depth), LookRole.Wall, 0.9f);
        // Rests on top of the door opening: its centre at 2.25 and height of 0.3 make it span 2.1
        // to 2.4, flush against the shaft's front face.
        SceneParts.Mesh(look, place.Interior.Transform, "Lintel", PrimitiveType.Box, new Vector3(0f, DoorHeight + 0.15f, -depth * 0.5f - 0.03f), new Vector3(width, 0.3f, 0.06f), LookRole.Trim);

        var doors = SceneParts.Child(place.Interior.Transform, "Doors");
        // Each leaf covers half the front less 0.2 at the outer side. For a width of 2 a leaf is
        // 0.8 wide, centred at -0.4 and 0.4, so the two meet at x 0. The width must stay above 0.4
        // for a leaf to have any size.
        float leaf = (width * 0.5f) - 0.2f;
        var parts = new ElevatorParts
        {
            Config = elevator.Config,
            Walled = place.Parts,
            LeftDoor = BuildDoor(look, doors.Transform, "LeftDoor", -leaf * 0.5f, depth, leaf),
            RightDoor = BuildDoor(look, doors.Transform, "RightDoor", leaf * 0.5f, depth, leaf),
            UseSpot = place.Spot("UseSpot", elevator.UseSpot),
            PurchaseSpot = place.Spot("PurchaseSpot", elevator.PurchaseSpot),
            HudPoint = place.HudPoint(elevator.PurchaseSpot),
        };
        build.View.AddPlace(key, place.Root, place.StandingShowing(elevator.Config.Area));
        return parts;
    }

    private static Transform BuildDoor(LevelLook look, Transform doors, string name, float x, float depth, float width)
    {
        // The slot carries the offset, so the door inside it rests at local x 0 and can slide
        // without knowing where it stands. The extra 0.05 keeps the 0.06 thick leaf 0.02 clear of
        // the shaft's front.
        var slot = SceneParts.Point(doors, name + "Slot", new Vector3(x, 0f, (-depth * 0.5f) - 0.05f));
        var door = SceneParts.Child(slot.Transform, name);
        // Not static, because the door above it moves at run time.
        SceneParts.Mesh(look, door.Transform, "Mesh", PrimitiveType.Box, new Vector3(0f, DoorHeight * 0.5f, 0f), new Vector3(width, DoorHeight, 0.06f), LookRole.Accent, isStatic: false);
        return door.Transform;
    }
}
