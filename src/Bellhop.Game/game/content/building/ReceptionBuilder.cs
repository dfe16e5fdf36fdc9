using System.Numerics;
using Game.Content.Geometry;
using Game.Content.Layout;
using Game.Hotel;
using Game.Places;
using Game.Platform.Scenes;

namespace Game.Content.Building;

/// <summary>
/// The reception "Reception": "Interior" with its furniture, the desks ("Desk0".. at the serving spot, each
/// with "ReceptionistSpot"), "Line/LinePlace0".. front first, "PurchaseSpot" (the upgrade spot), "CashPile"
/// and "HudPoint". It is always open.
/// </summary>
internal static class ReceptionBuilder
{
    public static GameObject Build(HotelBuild build, ReceptionLayout reception)
    {
        var frame = PlaceFrame.Of(reception);
        var root = SceneParts.Point(build.Root.Transform, "Reception", frame.Origin, reception.Rotation);
        var interior = SceneParts.Child(root.Transform, "Interior");
        FurnitureBuilder.Build(build.Look, interior.Transform, reception.Furniture);

        for (int i = 0; i < reception.Desks.Count; i++)
        {
            var desk = reception.Desks[i];
            var spot = LayoutPoint.ToVector(desk.Spot);
            var deskObject = SceneParts.Point(root.Transform, "Desk" + i, spot);
            var receptionist = desk.Receptionist != null ? LayoutPoint.ToVector(desk.Receptionist) - spot : Vector3.Zero;
            SceneParts.Point(deskObject.Transform, "ReceptionistSpot", receptionist);
        }

        var line = SceneParts.Child(root.Transform, "Line");
        for (int i = 0; i < reception.Line.Count; i++)
        {
            SceneParts.Point(line.Transform, "LinePlace" + i, LayoutPoint.ToVector(reception.Line[i]));
        }

        SceneParts.Point(root.Transform, "PurchaseSpot", LayoutPoint.ToVector(reception.PurchaseSpot));
        SceneParts.Point(root.Transform, "CashPile", LayoutPoint.ToVector(reception.CashPile));
        SceneParts.Point(root.Transform, "HudPoint", WalledPlace.HudAbove(reception.PurchaseSpot));
        build.View.AddPlace(new PlaceKey(EntityType.Reception, 0), root, null);
        return root;
    }
}
