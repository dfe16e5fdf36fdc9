using System.Numerics;
using Game.Content.Geometry;
using Game.Content.Layout;
using Game.Content.Looks;
using Game.Places;
using Game.Platform;
using Game.Platform.Scenes;

namespace Game.Content.Building;

/// <summary>
/// A toilet block "WC{n}": its walls and interior, its cabins ("Cabin0" at the hand-over spot, with
/// "CustomerPosition", "AimPoint" and the door's hinge "Door" holding its leaf), its line ("Line/LinePlace0"..,
/// front first), "PurchaseSpot", "CashPile" and "HudPoint".
/// </summary>
internal static class ToiletBuilder
{
    private const float DoorHeight = 1.1f;

    private static readonly Color _porcelain = Color.FromRgb(246, 246, 240);

    public static void Build(HotelBuild build, Transform holder, ToiletLayout toilet)
    {
        var key = new PlaceKey(EntityType.WC, toilet.Config.Number);
        var place = WalledPlace.Build(build, holder, key.ToString(), toilet, toilet.WallsPurchased);
        var parts = place.Parts(toilet.Config.Area);

        for (int i = 0; i < toilet.Cabins.Count; i++)
        {
            var cabin = toilet.Cabins[i];
            var spot = place.Spot("Cabin" + i, cabin.Spot);
            var origin = LayoutPoint.ToVector(cabin.Spot);
            var seat = LayoutPoint.ToVector(cabin.CustomerPoint);
            SceneParts.Point(spot.Transform, "CustomerPosition", seat - origin);
            SceneParts.Point(spot.Transform, "AimPoint", LayoutPoint.ToVector(cabin.AimPoint) - origin);
            var door = SceneParts.Point(spot.Transform, "Door", LayoutPoint.ToVector(cabin.Door.At) - origin, cabin.Door.Yaw);
            SceneParts.Mesh(build.Look, door.Transform, "Leaf", PrimitiveType.Box, new Vector3(cabin.DoorWidth * 0.5f, DoorHeight * 0.5f, 0f), new Vector3(cabin.DoorWidth, DoorHeight, 0.06f), LookRole.Accent, isStatic: false);
            parts.Open.Add(door);
            SceneParts.Mesh(place.Interior.Transform, "Bowl" + i, PrimitiveType.Cylinder, seat with { Y = 0.2f }, new Vector3(0.4f, 0.4f, 0.4f), _porcelain);
        }

        var line = SceneParts.Child(place.Root.Transform, "Line");
        for (int i = 0; i < toilet.Line.Count; i++)
        {
            SceneParts.Point(line.Transform, "LinePlace" + i, LayoutPoint.ToVector(toilet.Line[i]));
        }

        place.Spot("PurchaseSpot", toilet.PurchaseSpot);
        place.Spot("CashPile", toilet.CashPile);
        SceneParts.Point(place.Root.Transform, "HudPoint", WalledPlace.HudAbove(toilet.PurchaseSpot));
        build.View.AddPlace(key, place.Root, parts);
    }
}
