/*
 * Turns one area of the layout into scene objects and the AreaParts that describe them. Floors,
 * outer walls and hiding walls get separate holders because buying an area switches the first two
 * as a whole, but each hiding wall on its own. The finished parts are registered with the hotel
 * view and also returned to the scene builder, which must do this for each area before it sets
 * what is bought.
 */
using System.Numerics;
using Game.Content.Geometry;
using Game.Content.Layout;
using Game.Content.Looks;
using Game.Places.Parts;
using Game.Platform.Scenes;

namespace Game.Content.Building;

/// <summary>
/// An area "Area{n}": "Floors/Floor0".., "Walls/Wall0".., "HidingWalls/HidingWall0".. (in the order of the
/// layout, each holding its "Mesh"), "PurchaseSpot" and "HudPoint". World coordinates.
/// </summary>
internal static class AreaBuilder
{
    public static AreaParts Build(HotelBuild build, Transform holder, AreaLayout area)
    {
        int number = area.Config.Number;
        var look = build.Look;
        var root = SceneParts.Child(holder, "Area" + number);
        // Neighbouring areas alternate a little in tone so their edges read.
        float shade = number % 2 == 0 ? 0.95f : 1f;
        var floors = SceneParts.Child(root.Transform, "Floors");
        var floorPieces = new PieceParts[area.Floors.Count];
        for (int i = 0; i < area.Floors.Count; i++)
        {
            var rect = LayoutRects.Of(area.Floors[i]);
            // The holder takes the rectangle's centre and the mesh sits at its origin: x from -4
            // to 6 gives centre 1 and width 10.
            var piece = SceneParts.Point(floors.Transform, "Floor" + i, new Vector3(rect.CenterX, 0f, rect.CenterZ));
            var mesh = SceneParts.Floor(look, piece.Transform, "Mesh", Vector3.Zero, rect.MaxX - rect.MinX, rect.MaxZ - rect.MinZ, LookRole.Floor, shade);
            floorPieces[i] = new PieceParts(piece, new[] { mesh.GameObject });
        }

        var world = PlaceFrame.World;
        var walls = SceneParts.Child(root.Transform, "Walls");
        var wallPieces = WallBuilder.Build(look, walls.Transform, "Wall", world, area.Walls, build.Floors, WallHeights.Outer, LookRole.Wall);
        var hiding = SceneParts.Child(root.Transform, "HidingWalls");
        var hidingPieces = WallBuilder.Build(look, hiding.Transform, "HidingWall", world, area.HidingWalls, build.Floors, WallHeights.Inner, LookRole.Wall);
        var hidingWalls = new HidingWallParts[hidingPieces.Length];
        for (int i = 0; i < hidingWalls.Length; i++)
        {
            // Pairs by index, so the pieces must keep the layout's order. The wall shows only
            // while this area is bought and the HideOnArea one is not.
            hidingWalls[i] = new HidingWallParts(hidingPieces[i], area.HidingWalls[i].HideOnArea);
        }

        // Both points hang on the root, so they stay active when an unbought area's floors and
        // walls are hidden.
        var parts = new AreaParts
        {
            Config = area.Config,
            Root = root,
            PurchaseSpot = SceneParts.Point(root.Transform, "PurchaseSpot", LayoutPoint.ToVector(area.PurchaseSpot)).Transform,
            HudPoint = SceneParts.Point(root.Transform, "HudPoint", WalledPlace.HudAbove(area.PurchaseSpot)).Transform,
            Floors = floors,
            Walls = walls,
            FloorPieces = floorPieces,
            WallPieces = wallPieces,
            HidingWalls = hidingWalls,
        };
        // SetAreaBought throws for an unregistered number, and registering the same number twice
        // throws too.
        build.View.AddArea(parts);
        return parts;
    }
}
