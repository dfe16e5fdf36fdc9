/*
 * Makes one cleaner's object and its points under the holder it is given, registers it with the
 * hotel's view under its key and returns the parts. A cleaner has no walls, so the view gets null
 * where walled places pass a PlaceShowing.
 */
using Game.Content.Geometry;
using Game.Content.Layout;
using Game.Hotel;
using Game.Places;
using Game.Places.Parts;
using Game.Platform.Scenes;

namespace Game.Content.Building;

/// <summary>A cleaner "Cleaner{n}": "HomeSpot" (turned to its facing), "PurchaseSpot" and "HudPoint", in world coordinates.</summary>
internal static class CleanerBuilder
{
    public static CleanerParts Build(HotelBuild build, Transform holder, CleanerLayout cleaner)
    {
        var key = new PlaceKey(EntityType.Cleaner, cleaner.Config.Number);
        // The root gets no position or yaw of its own, so layout coordinates go onto the points
        // unchanged; moving it would shift the home, purchase and HUD points together.
        var root = SceneParts.Child(holder, key.ToString());
        var parts = new CleanerParts
        {
            Config = cleaner.Config,
            Root = root,
            HomeSpot = SceneParts.Point(root.Transform, "HomeSpot", LayoutPoint.ToVector(cleaner.Home.At), cleaner.Home.Yaw).Transform,
            PurchaseSpot = SceneParts.Point(root.Transform, "PurchaseSpot", LayoutPoint.ToVector(cleaner.PurchaseSpot)).Transform,
            HudPoint = SceneParts.Point(root.Transform, "HudPoint", WalledPlace.HudAbove(cleaner.PurchaseSpot)).Transform,
        };
        build.View.AddPlace(key, root, null);
        return parts;
    }
}
