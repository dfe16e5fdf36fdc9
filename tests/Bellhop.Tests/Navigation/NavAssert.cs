/*
 * Shared checks for the navigation tests: that a path keeps to walkable ground, how long it is,
 * and that two grids match. Paths are lists of corners in walking order, with the start first.
 */
using System.Numerics;
using Game.Platform.Navigation;

namespace Bellhop.Tests.Navigation;

internal static class NavAssert
{
    /// <summary>Every leg of the path after the first corner stays on the surface, cell by cell.</summary>
    public static void LegsStayOnSurface(NavGrid grid, List<Vector3> path)
    {
        Assert.True(path.Count >= 2, "a path has at least a start and an end");
        for (int i = 1; i < path.Count; i++)
        {
            Assert.True(grid.IsWalkable(path[i]), $"corner {i} {path[i]} is off the surface");
            // The start may lie off the surface. Its leg is then not checked for line of sight,
            // but the corner it leads to must still be walkable.
            if (i >= 2 || grid.IsWalkable(path[0]))
            {
                Assert.True(grid.HasLineOfSight(path[i - 1], path[i]), $"leg {i - 1}->{i} ({path[i - 1]} -> {path[i]}) leaves the surface");
            }
        }
    }

    public static float Length(List<Vector3> path)
    {
        // An empty path or a single point has length 0.
        float total = 0f;
        for (int i = 1; i < path.Count; i++)
        {
            total += Vector3.Distance(path[i - 1], path[i]);
        }

        return total;
    }

    /// <summary>Both grids agree on every cell.</summary>
    public static void SameCells(NavGrid expected, NavGrid actual)
    {
        // Sizes are compared first, so the loops below never ask for a cell that one grid lacks.
        Assert.Equal(expected.Width, actual.Width);
        Assert.Equal(expected.Height, actual.Height);
        for (int z = 0; z < expected.Height; z++)
        {
            for (int x = 0; x < expected.Width; x++)
            {
                Assert.True(expected.IsCellWalkable(x, z) == actual.IsCellWalkable(x, z), $"cell ({x}, {z}) differs");
            }
        }
    }
}
