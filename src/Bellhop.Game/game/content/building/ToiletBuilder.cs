using System.Numerics;
using Game.Content.Geometry;
using Game.Content.Layout;
using Game.Content.Looks;
using Game.Hotel;
using Game.Places;
using Game.Places.Parts;
using Game.Platform;
using Game.Platform.Scenes;

namespace Game.Content.Building;

/// <summary>
/// A toilet block "WC{n}": its walls and interior, its cabins ("Cabin0" at the hand-over spot, with
/// "CustomerPosition", "AimPoint" and the door's hinge "Door" holding its leaf), its line ("Line/LinePlace0"..,
/// front first), "PurchaseSpot", "CashPile" and "HudPoint". Each cabin's seat has a clean and a used look, one mesh per
/// look of the block ("Interior/Cabins/Cabin0/Clean/Variant0", "Interior/Cabins/Cabin0/Used/Variant0").
/// </summary>
internal static class ToiletBuilder
{
    private const float DoorHeight = 1.1f;

    private const float BowlHeight = 0.4f;

    private static readonly Color _porcelain = Color.FromRgb(246, 246, 240);
    private static readonly Color _seat = Color.FromRgb(255, 255, 255);
    private static readonly Color _usedSeat = Color.FromRgb(150, 150, 146);
    private static readonly Color _paper = Color.FromRgb(252, 250, 244);

    public static ToiletParts Build(HotelBuild build, Transform holder, ToiletLayout toilet)
    {
        var key = new PlaceKey(EntityType.WC, toilet.Config.Number);
        var place = WalledPlace.Build(build, holder, key.ToString(), toilet, toilet.WallsPurchased);
        var showing = place.Showing(toilet.Config.Area);
        var looks = SceneParts.Child(place.Interior.Transform, "Cabins");

        var cabins = new CabinParts[toilet.Cabins.Count];
        for (int i = 0; i < cabins.Length; i++)
        {
            var cabin = toilet.Cabins[i];
            var spot = place.Spot("Cabin" + i, cabin.Spot);
            var origin = LayoutPoint.ToVector(cabin.Spot);
            var seat = LayoutPoint.ToVector(cabin.CustomerPoint);
            var customer = SceneParts.Point(spot, "CustomerPosition", seat - origin);
            var aim = SceneParts.Point(spot, "AimPoint", LayoutPoint.ToVector(cabin.AimPoint) - origin);
            var door = SceneParts.Point(spot, "Door", LayoutPoint.ToVector(cabin.Door.At) - origin, cabin.Door.Yaw);
            SceneParts.Mesh(build.Look, door.Transform, "Leaf", PrimitiveType.Box, new Vector3(cabin.DoorWidth * 0.5f, DoorHeight * 0.5f, 0f), new Vector3(cabin.DoorWidth, DoorHeight, 0.06f), LookRole.Accent, isStatic: false);
            showing.Open.Add(door);
            SceneParts.Mesh(place.Interior.Transform, "Bowl" + i, PrimitiveType.Cylinder, seat with { Y = BowlHeight * 0.5f }, new Vector3(0.4f, BowlHeight, 0.4f), _porcelain);
            var (clean, used) = BuildLooks(looks.Transform, "Cabin" + i, seat, LayoutPoint.ToVector(cabin.AimPoint));
            cabins[i] = new CabinParts
            {
                Spot = spot,
                AimPoint = aim.Transform,
                CustomerPosition = customer.Transform,
                Door = door.Transform,
                Clean = new[] { clean },
                Used = new[] { used },
                FillBar = FillBarBuilder.Build(spot),
            };
        }

        var parts = new ToiletParts
        {
            Config = toilet.Config,
            Walled = place.Parts,
            Cabins = cabins,
            Line = LineBuilder.Build(place.Root.Transform, toilet.Line),
            PurchaseSpot = place.Spot("PurchaseSpot", toilet.PurchaseSpot),
            CashPile = place.Spot("CashPile", toilet.CashPile),
            HudPoint = place.HudPoint(toilet.PurchaseSpot),
        };
        build.View.AddPlace(key, place.Root, showing);
        return parts;
    }

    // Blocks have a single look, so each cabin has one mesh per state: a white seat with its roll of paper
    // where handed-over paper lands, or a grey seat and nothing on the holder once the paper ran out.
    private static (GameObject Clean, GameObject Used) BuildLooks(Transform holder, string name, Vector3 seat, Vector3 aim)
    {
        var cabin = SceneParts.Child(holder, name);
        var clean = SceneParts.Child(SceneParts.Child(cabin.Transform, "Clean").Transform, "Variant0");
        Seat(clean.Transform, seat, _seat);
        SceneParts.Mesh(clean.Transform, "Roll", PrimitiveType.Cylinder, aim, new Vector3(0.14f, 0.12f, 0.14f), _paper);
        var used = SceneParts.Child(SceneParts.Child(cabin.Transform, "Used").Transform, "Variant0");
        Seat(used.Transform, seat, _usedSeat);
        used.SetActive(false);
        return (clean, used);
    }

    private static void Seat(Transform look, Vector3 seat, Color color) =>
        SceneParts.Mesh(look, "Seat", PrimitiveType.Cylinder, seat with { Y = BowlHeight + 0.02f }, new Vector3(0.44f, 0.04f, 0.44f), color);
}
