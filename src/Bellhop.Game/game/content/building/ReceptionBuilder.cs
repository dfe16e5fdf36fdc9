/*
 * Builds the reception's root at its layout position and rotation, then hangs furniture, desks,
 * the waiting line and the single spots below it in local coordinates. It goes without
 * WalledPlace, since there is no shell to swap when something is bought. The finished root is
 * registered with the view and the parts are returned.
 */
using System.Numerics;
using Game.Content.Geometry;
using Game.Content.Layout;
using Game.Hotel;
using Game.Places;
using Game.Places.Parts;

namespace Game.Content.Building;

/// <summary>
/// The reception "Reception": "Interior" with its furniture, the desks ("Desk0".. at the serving spot, each
/// with "ReceptionistSpot"), "Line/LinePlace0".. front first, "PurchaseSpot" (the upgrade spot), "CashPile"
/// and "HudPoint". It is always open.
/// </summary>
internal static class ReceptionBuilder
{
    public static ReceptionParts Build(HotelBuild build, ReceptionLayout reception)
    {
        var frame = PlaceFrame.Of(reception);
        var root = SceneParts.Point(build.Root.Transform, "Reception", frame.Origin, reception.Rotation);
        var interior = SceneParts.Child(root.Transform, "Interior");
        FurnitureBuilder.Build(build.Look, interior.Transform, reception.Furniture);

        var desks = new DeskParts[reception.Desks.Count];
        for (int i = 0; i < desks.Length; i++)
        {
            var desk = reception.Desks[i];
            var spot = LayoutPoint.ToVector(desk.Spot);
            var deskObject = SceneParts.Point(root.Transform, "Desk" + i, spot);
            // The receptionist's point is a child of the desk, so the desk's spot is subtracted: a
            // spot at x 2, z 1 and a receptionist at x 2, z 2 give an offset of z 1. The desk has
            // no yaw, so plain subtraction is enough. Without a receptionist in the layout the
            // point falls on the desk's own spot.
            var receptionist = desk.Receptionist != null ? LayoutPoint.ToVector(desk.Receptionist) - spot : Vector3.Zero;
            desks[i] = new DeskParts(deskObject.Transform, SceneParts.Point(deskObject.Transform, "ReceptionistSpot", receptionist).Transform);
        }

        var parts = new ReceptionParts
        {
            Config = reception.Config,
            Root = root,
            Interior = interior,
            Desks = desks,
            Line = LineBuilder.Build(root.Transform, reception.Line),
            PurchaseSpot = SceneParts.Point(root.Transform, "PurchaseSpot", LayoutPoint.ToVector(reception.PurchaseSpot)).Transform,
            CashPile = SceneParts.Point(root.Transform, "CashPile", LayoutPoint.ToVector(reception.CashPile)).Transform,
            HudPoint = SceneParts.Point(root.Transform, "HudPoint", WalledPlace.HudAbove(reception.PurchaseSpot)).Transform,
        };
        // Null means there is no PlaceShowing, so no parts are listed here for switching with
        // purchases.
        build.View.AddPlace(new PlaceKey(EntityType.Reception, 0), root, null);
        return parts;
    }
}
