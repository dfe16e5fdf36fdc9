/*
 * Turns each furniture entry of a layout into a turned pivot on the floor with one box mesh below
 * it. The list index goes into the object's name, so reordering the layout renames the pieces.
 */
using System.Numerics;
using Game.Content.Geometry;
using Game.Content.Layout;
using Game.Content.Looks;
using Game.Platform.Scenes;

namespace Game.Content.Building;

/// <summary>Builds furniture boxes under a holder, in the holder's frame.</summary>
internal static class FurnitureBuilder
{
    public static void Build(LevelLook look, Transform holder, List<FurnitureLayout> furniture)
    {
        for (int i = 0; i < furniture.Count; i++)
        {
            var piece = furniture[i];
            var at = LayoutPoint.ToVector(piece.At);
            var box = SceneParts.Point(holder, "Furniture" + i, new Vector3(at.X, 0f, at.Z), piece.Yaw);
            // Boxes are centred on their position, so half the height lifts the piece onto the
            // floor: a height of 0.8 puts the centre at 0.4.
            var local = new Vector3(0f, piece.Height * 0.5f, 0f);
            var scale = new Vector3(piece.Size[0], piece.Height, piece.Size[1]);
            FurnitureColor.TryParse(piece.Color, out var role, out var color);
            // A fixed colour goes straight onto the mesh; other roles are registered with the
            // level's look, which colours them.
            if (role == LookRole.Fixed)
            {
                SceneParts.Mesh(box.Transform, "Mesh", PrimitiveType.Box, local, scale, color);
            }
            else
            {
                SceneParts.Mesh(look, box.Transform, "Mesh", PrimitiveType.Box, local, scale, role);
            }
        }
    }
}
