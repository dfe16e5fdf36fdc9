/*
 * Builds a bare hotel scene in code: one root carries the LevelView, and the spawn and removal
 * points, floor, walls and desk all hang under it. The root comes first because everything else is
 * parented to it, and the coloured pieces go through Primitives as static shapes.
 */
using System.Numerics;
using Game.Level;
using Game.Platform;
using Game.Platform.Scenes;

namespace Game.Boot;

/// <summary>A plain lobby (a floor, low walls and a level view) that stands in for a hotel layout.</summary>
public static class PlaceholderHotelBuilder
{
    public static void Build(Scene scene, int hotel)
    {
        var root = new GameObject("Hotel" + hotel);
        var levelView = root.AddComponent<LevelView>();
        var spawn = new GameObject("UnitSpawnPoint", root.Transform);
        spawn.Transform.LocalPosition = new Vector3(0, 0, -9);
        var remove = new GameObject("UnitRemovePoint", root.Transform);
        // Walls close the north, west and east only; both points lie on the open south side, this
        // one 2 units beyond the spawn point.
        remove.Transform.LocalPosition = new Vector3(0, 0, -11);
        levelView.SetPoints(spawn.Transform, remove.Transform);

        var floor = Color.FromRgb(222, 190, 150);
        var wall = Color.FromRgb(240, 226, 204);
        var trim = Color.FromRgb(176, 104, 72);
        Primitives.Shape("Floor", root.Transform, PrimitiveType.Plane, new Vector3(0, 0, 0), new Vector3(20, 1, 20), floor, true);
        Primitives.Box("WallNorth", root.Transform, new Vector3(0, 0.75f, 10), new Vector3(20, 1.5f, 0.3f), wall);
        Primitives.Box("WallWest", root.Transform, new Vector3(-10, 0.75f, 0), new Vector3(0.3f, 1.5f, 20), wall);
        Primitives.Box("WallEast", root.Transform, new Vector3(10, 0.75f, 0), new Vector3(0.3f, 1.5f, 20), wall);
        Primitives.Box("Desk", root.Transform, new Vector3(0, 0.5f, 6), new Vector3(4, 1, 1), trim);
        // Raised 0.01 above the floor plane, since two planes at the same height would flicker.
        Primitives.Shape("Rug", root.Transform, PrimitiveType.Plane, new Vector3(0, 0.01f, 0), new Vector3(6, 1, 8), Color.FromRgb(150, 60, 60), true);
    }
}
