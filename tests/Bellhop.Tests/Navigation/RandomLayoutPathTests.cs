/*
 * Compares PathFinder with an independent search on floors strewn with random blockers. For each
 * pair of random walkable points, ShortestWalk gives the best length from cell centre to cell
 * centre or -1, and FindPath and IsReachable must agree with it on whether a way exists. A found
 * path must stay on the surface and be no longer than that walk plus the short stretches from the
 * real points to their cell centres. All randomness comes from one seeded generator per case, so
 * adding or reordering draws changes the layouts that follow.
 */
using System.Numerics;
using Game.Platform.Navigation;

namespace Bellhop.Tests.Navigation;

/// <summary>Paths on cluttered random floors, checked against a plain shortest-walk search over the same cells.</summary>
public class RandomLayoutPathTests
{
    [Theory]
    [InlineData(1, 0f)]
    [InlineData(2, 0.2f)]
    [InlineData(3, 0.35f)]
    [InlineData(4, 0.2f)]
    [InlineData(5, 0f)]
    public void PathsAreFoundExactlyWhenReachableAndAreNoLongerThanTheShortestWalk(int seed, float radius)
    {
        // Twelve layouts with 25 pairs each give 300 pairs per seed.
        var random = new Random(seed);
        int reachable = 0;
        int unreachable = 0;
        for (int layout = 0; layout < 12; layout++)
        {
            NavGrid grid = Clutter(random, radius);
            var finder = new PathFinder(grid);
            var path = new List<Vector3>();
            for (int pair = 0; pair < 25; pair++)
            {
                Vector3 start = RandomWalkable(grid, random);
                Vector3 end = RandomWalkable(grid, random);
                float shortest = ShortestWalk(grid, start, end);

                bool found = finder.FindPath(start, end, path);

                // A walk of length 0 means that both points share a cell and still counts as
                // found; only -1 means there is no way.
                Assert.Equal(shortest >= 0f, found);
                Assert.Equal(found, grid.IsReachable(start, end));
                if (!found)
                {
                    unreachable++;
                    continue;
                }

                reachable++;
                Assert.Equal(start, path[0]);
                Assert.Equal(end, path[^1]);
                NavAssert.LegsStayOnSurface(grid, path);
                // The returned flags can be ignored, because both points were accepted by
                // IsWalkable and therefore lie in the grid.
                grid.TryGetCell(start, out int sx, out int sz);
                grid.TryGetCell(end, out int ex, out int ez);
                // The walk is measured between centres and the path between the real points. Going
                // to the start's centre, along the walk and on to the end is a valid route, so its
                // length is the most a path may need.
                float ends = Flat(start, grid.CellCenter(sx, sz)) + Flat(end, grid.CellCenter(ex, ez));
                Assert.True(NavAssert.Length(path) <= shortest + ends + 0.001f, $"layout {layout} pair {pair}: {NavAssert.Length(path)} > {shortest} + {ends}");
            }
        }

        // The counts prove that the seed exercised both outcomes; changing clutter density or
        // radius can upset them.
        Assert.True(reachable > 100 && unreachable > 0, $"{reachable} reachable, {unreachable} unreachable");
    }

    /// <summary>
    /// Blocks a 10 x 8 floor with 30 bars lying along x or z, each 0.3 to 3.3 long and 0.05 to 0.35
    /// thick. Only the centres are kept within the floor, so bars may stick out over its edge.
    /// </summary>
    private static NavGrid Clutter(Random random, float radius)
    {
        var grid = new NavGrid(0f, 0f, 10f, 8f, radius);
        grid.AddFloor("floor", new NavRect(0f, 0f, 10f, 8f));
        for (int i = 0; i < 30; i++)
        {
            float x = (float)random.NextDouble() * 10f;
            float z = (float)random.NextDouble() * 8f;
            bool wall = random.Next(2) == 0;
            float length = 0.3f + ((float)random.NextDouble() * 3f);
            float thickness = 0.05f + ((float)random.NextDouble() * 0.3f);
            grid.AddBlocker("clutter", NavRect.FromCenter(x, z, wall ? length : thickness, wall ? thickness : length));
        }

        return grid;
    }

    /// <summary>
    /// Draws points until one is on the surface. The grid must have at least one walkable cell, as
    /// the loop has no other exit.
    /// </summary>
    private static Vector3 RandomWalkable(NavGrid grid, Random random)
    {
        while (true)
        {
            var p = new Vector3((float)random.NextDouble() * 10f, 0f, (float)random.NextDouble() * 8f);
            if (grid.IsWalkable(p))
            {
                return p;
            }
        }
    }

    /// <summary>
    /// Leaves height out, as walk lengths are measured in x and z alone.
    /// </summary>
    private static float Flat(Vector3 a, Vector3 b) => MathF.Sqrt(((a.X - b.X) * (a.X - b.X)) + ((a.Z - b.Z) * (a.Z - b.Z)));

    // Dijkstra over the walkable cells, eight directions, no corner cutting; -1 when the end cannot be reached.
    private static float ShortestWalk(NavGrid grid, Vector3 start, Vector3 end)
    {
        grid.TryGetCell(start, out int sx, out int sz);
        grid.TryGetCell(end, out int ex, out int ez);
        var distance = new float[grid.Width, grid.Height];
        for (int x = 0; x < grid.Width; x++)
        {
            for (int z = 0; z < grid.Height; z++)
            {
                distance[x, z] = float.MaxValue;
            }
        }

        // The queue cannot lower the priority of an entry, so a cell is queued again whenever a
        // shorter way to it turns up.
        var queue = new PriorityQueue<(int X, int Z), float>();
        distance[sx, sz] = 0f;
        queue.Enqueue((sx, sz), 0f);
        while (queue.TryDequeue(out (int X, int Z) cell, out float d))
        {
            // An outdated entry: the cell was reached by a shorter way after this one was queued.
            if (d > distance[cell.X, cell.Z])
            {
                continue;
            }

            // Entries leave in order of distance, so the first time the end comes out its distance
            // is final.
            if (cell.X == ex && cell.Z == ez)
            {
                return d;
            }

            for (int dx = -1; dx <= 1; dx++)
            {
                for (int dz = -1; dz <= 1; dz++)
                {
                    int nx = cell.X + dx;
                    int nz = cell.Z + dz;
                    // Neighbours of border cells can have indices such as -1. IsCellWalkable must
                    // answer false for them, since they would otherwise index outside the distance
                    // array.
                    if ((dx == 0 && dz == 0) || !grid.IsCellWalkable(nx, nz))
                    {
                        continue;
                    }

                    // A diagonal step needs both cells beside it open. With only one open, the
                    // walk would brush a blocked corner, which the grid's line of sight refuses.
                    if (dx != 0 && dz != 0 && (!grid.IsCellWalkable(cell.X + dx, cell.Z) || !grid.IsCellWalkable(cell.X, cell.Z + dz)))
                    {
                        continue;
                    }

                    // A straight step costs 0.25 and a diagonal one about 0.354.
                    float next = d + ((dx != 0 && dz != 0 ? MathF.Sqrt(2f) : 1f) * NavGrid.CellSize);
                    if (next < distance[nx, nz])
                    {
                        distance[nx, nz] = next;
                        queue.Enqueue((nx, nz), next);
                    }
                }
            }
        }

        return -1f;
    }
}
