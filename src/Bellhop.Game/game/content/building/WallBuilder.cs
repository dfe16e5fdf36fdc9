using System.Numerics;
using Game.Content.Geometry;
using Game.Content.Layout;
using Game.Content.Looks;
using Game.Places.Parts;
using Game.Platform.Scenes;

namespace Game.Content.Building;

/// <summary>
/// Builds walls under a holder: one object per wall ("Wall0", ...) at its centre, turned along its axis,
/// holding its box ("Mesh") so alternative looks can be added beside it. Returns the pieces in the layout's order.
/// </summary>
internal static class WallBuilder
{
    public static PieceParts[] Build<T>(LevelLook look, Transform holder, string name, PlaceFrame frame, List<T> walls, FloorMap floors, float height, LookRole role)
        where T : WallLayout
    {
        var pieces = new PieceParts[walls.Count];
        for (int i = 0; i < walls.Count; i++)
        {
            var wall = walls[i];
            var shape = WallShape.Of(wall);
            bool low = wall.Height <= 0f && floors.HasFloorBehind(shape.WorldRect(frame));
            float h = wall.Height > 0f ? wall.Height : low ? WallHeights.CameraSide : height;
            var piece = SceneParts.Point(holder, name + i, new Vector3(shape.CenterX, 0f, shape.CenterZ), shape.AlongX ? 0f : 90f);
            var mesh = SceneParts.Mesh(look, piece.Transform, "Mesh", PrimitiveType.Box, new Vector3(0f, h * 0.5f, 0f), new Vector3(shape.Length, h, shape.Thickness), low ? LookRole.WallLow : role);
            pieces[i] = new PieceParts(piece, new[] { mesh.GameObject });
        }

        return pieces;
    }
}
