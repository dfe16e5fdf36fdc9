/*
 * Checks the paths PathFinder lays over a NavGrid: that they start and end where asked, keep their
 * legs on the surface, take few corners and go around blocked ones. FindPath returns whether the
 * end can be reached and writes the waypoints into a list the caller owns, which must be empty
 * after a failure. A finder stays bound to its grid and must follow layer switches made between
 * calls. The last test measures that repeated searches allocate nothing, which is why finder and
 * list are reused there.
 */
using System.Numerics;
using Bellhop.Tests.Support;
using Game.Platform.Navigation;

namespace Bellhop.Tests.Navigation;

/// <summary>
/// xunit runs classes that share a collection one after another, so these tests do not overlap with
/// others under the same collection name.
/// </summary>
[Collection(AllocationCollection.Name)]
public class PathFinderTests
{
    [Fact]
    public void PathGoesAroundTheWallThroughTheDoorway()
    {
        NavGrid grid = NavTestLayouts.TwoRooms(doorClosed: false);
        var path = new List<Vector3>();
        var start = new Vector3(1.3f, 0f, 0.7f);
        var end = new Vector3(8.6f, 0f, 0.9f);

        Assert.True(new PathFinder(grid).FindPath(start, end, path));

        Assert.Equal(start, path[0]);
        Assert.Equal(end, path[^1]);
        NavAssert.LegsStayOnSurface(grid, path);
        Assert.Contains(path, p => p.X > 4.5f && p.X < 5.5f && p.Z > 2.5f && p.Z < 3.5f);
        // Straight legs: one corner on each side of the doorway, and close to the shortest length.
        Assert.InRange(path.Count, 3, 4);
        // The lower bound rounds the doorway tightly. Its open cells start at z 2.75, so the
        // corners are (4.75, 2.75) and (5.25, 2.75): about 4.01 + 0.5 + 3.83 = 8.34. The range
        // then allows 0.01 for rounding below and half a unit of detour above.
        float shortest = Vector3.Distance(start, new Vector3(4.75f, 0f, 2.75f)) + Vector3.Distance(new Vector3(5.25f, 0f, 2.75f), end) + 0.5f;
        Assert.InRange(NavAssert.Length(path), shortest - 0.01f, shortest + 0.5f);
    }

    [Fact]
    public void PathThatSeesItsEndIsOneStraightLeg()
    {
        NavGrid grid = NavTestLayouts.TwoRooms(doorClosed: false);
        var path = new List<Vector3>();
        // The doorway's open cells span z 2.75..3.25. This line passes x 5 at z 3, so it is clear
        // from end to end and no corner may be added.
        var start = new Vector3(1f, 0f, 2.9f);
        var end = new Vector3(9f, 0f, 3.1f);

        Assert.True(new PathFinder(grid).FindPath(start, end, path));

        Assert.Equal(new[] { start, end }, path);
    }

    [Fact]
    public void PathNeverCutsABlockedCorner()
    {
        // A staircase of single blocked cells, each touching the next only at a corner, from one side of the
        // floor to the other: only a walk that squeezes between diagonal neighbours could cross it.
        var grid = new NavGrid(0f, 0f, 3f, 3f, agentRadius: 0f);
        grid.AddFloor("floor", new NavRect(0f, 0f, 3f, 3f));
        for (int i = 0; i < 12; i++)
        {
            // Stair i fills cell (i, i) and nothing else, since its 0.23 square sits 0.01 inside
            // the 0.25 cell. Twelve of them span the whole 3 unit diagonal.
            float min = (i * NavGrid.CellSize) + 0.01f;
            // Each stair gets its own layer name so that a single one can be removed below.
            grid.AddBlocker("stair" + i, new NavRect(min, min, min + 0.23f, min + 0.23f));
        }

        var finder = new PathFinder(grid);
        var path = new List<Vector3>();
        var above = new Vector3(0.3f, 0f, 2.5f);
        var below = new Vector3(2.5f, 0f, 0.3f);

        Assert.False(finder.FindPath(above, below, path));
        Assert.Empty(path);

        // Removing stair 6 opens exactly the cell 1.5..1.75 on both axes, the only place where a
        // path may now cross.
        grid.SetBlockerEnabled("stair6", false);
        Assert.True(finder.FindPath(above, below, path));
        NavAssert.LegsStayOnSurface(grid, path);
        Assert.Equal(1, CrossingsOfTheDiagonal(path, 1.5f, 1.75f));
    }

    [Fact]
    public void ClosingTheDoorMakesTheOtherRoomUnreachable()
    {
        NavGrid grid = NavTestLayouts.TwoRooms(doorClosed: false);
        // One finder serves all three searches, so anything it remembers of the grid must not
        // outlive a door switch.
        var finder = new PathFinder(grid);
        var path = new List<Vector3>();
        var a = new Vector3(1f, 0f, 1f);
        var b = new Vector3(9f, 0f, 1f);
        Assert.True(finder.FindPath(a, b, path));

        grid.SetBlockerEnabled("door", true);
        Assert.False(finder.FindPath(a, b, path));
        // The list still held the waypoints of the successful search; a failed one has to clear
        // them, or a caller would walk the old path.
        Assert.Empty(path);

        grid.SetBlockerEnabled("door", false);
        Assert.True(finder.FindPath(a, b, path));
        Assert.Equal(b, path[^1]);
    }

    [Fact]
    public void DestinationInsideAnEnclosedRoomIsUnreachable()
    {
        NavGrid grid = NavTestLayouts.SmallHotel(wingBought: true);
        var path = new List<Vector3>();
        var closet = new Vector3(3f, 0f, 9f);
        // The closet is floor like any other, only walled in. This separates unreachable from off
        // the surface: a walkable end must not be swapped for a nearby reachable one.
        Assert.True(grid.IsWalkable(closet));

        Assert.False(new PathFinder(grid).FindPath(new Vector3(1f, 0f, 1f), closet, path));
        Assert.Empty(path);
    }

    [Theory]
    [InlineData(10.5f, 10.5f)]   // under a bed
    [InlineData(13f, 9f)]        // inside a room wall
    [InlineData(25f, 3f)]        // beyond the hotel
    public void DestinationOffTheSurfaceEndsOnItsNearestWalkablePoint(float x, float z)
    {
        NavGrid grid = NavTestLayouts.SmallHotel(wingBought: true);
        var path = new List<Vector3>();
        var end = new Vector3(x, 0f, z);

        Assert.True(new PathFinder(grid).FindPath(new Vector3(1f, 0f, 1f), end, path));

        // The path ends on the replacement point, not on the requested one, so callers must read
        // the last waypoint to learn where it leads.
        Assert.Equal(grid.NearestWalkable(end), path[^1]);
        NavAssert.LegsStayOnSurface(grid, path);
    }

    [Fact]
    public void StartOffTheSurfaceStepsOntoItFirst()
    {
        NavGrid grid = NavTestLayouts.TwoRooms();
        var path = new List<Vector3>();
        // Inside the wall but nearer to room "a": x 4.75 is 0.2 away, x 5.25 is 0.3. The end lies
        // in "a" as well, so the closed door does not matter.
        var start = new Vector3(4.95f, 0f, 1f);

        Assert.True(new PathFinder(grid).FindPath(start, new Vector3(1f, 0f, 5f), path));

        Assert.Equal(start, path[0]);
        // The real start stays first and the nearest surface point follows, so a walker first
        // steps out of the wall and then follows the path.
        Assert.Equal(grid.NearestWalkable(start), path[1]);
        NavAssert.LegsStayOnSurface(grid, path);
    }

    [Fact]
    public void EveryPathInTheHotelStaysOnTheSurface()
    {
        NavGrid grid = NavTestLayouts.SmallHotel(wingBought: true);
        var finder = new PathFinder(grid);
        var path = new List<Vector3>();
        var start = new Vector3(1f, 0f, 1f);
        int found = 0;

        // Sampling every third cell each way keeps the run short while still touching lobby,
        // closet, corridor and rooms.
        for (int z = 0; z < grid.Height; z += 3)
        {
            for (int x = 0; x < grid.Width; x += 3)
            {
                if (!grid.IsCellWalkable(x, z))
                {
                    continue;
                }

                Vector3 end = grid.CellCenter(x, z);
                bool reachable = grid.IsReachable(start, end);
                // The grid's own reachability and the search must agree on each sampled cell,
                // including those that cannot be reached.
                Assert.Equal(reachable, finder.FindPath(start, end, path));
                if (reachable)
                {
                    found++;
                    Assert.Equal(end, path[^1]);
                    NavAssert.LegsStayOnSurface(grid, path);
                }
            }
        }

        // Guards against passing without having checked anything, for example if the start became
        // blocked.
        Assert.True(found > 100, "the layout should offer many reachable cells");
    }

    [Fact]
    public void FindPathAllocatesNothingOnceWarm()
    {
        NavGrid grid = NavTestLayouts.SmallHotel(wingBought: true);
        var finder = new PathFinder(grid);
        var path = new List<Vector3>(64);
        // The mix covers the different outcomes: reachable rooms, a point under a bed that is
        // moved to the surface, and the closed closet, where the search fails.
        var ends = new[] { new Vector3(18f, 0f, 9f), new Vector3(1f, 0f, 11f), new Vector3(14.5f, 0f, 8.5f), new Vector3(10.5f, 0f, 10.5f), new Vector3(3f, 0f, 9f) };
        var start = new Vector3(1f, 0f, 1f);
        // The warm-up runs the very searches measured below, so buffers that grow on demand, the
        // path list included, have reached their size before counting starts.
        foreach (Vector3 end in ends)
        {
            finder.FindPath(start, end, path);
        }

        // The counter covers this thread only, so work on other threads cannot disturb the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int round = 0; round < 50; round++)
        {
            foreach (Vector3 end in ends)
            {
                finder.FindPath(start, end, path);
            }
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    // Legs that cross the line x = z within [low, high]; any other crossing would pass a stair.
    private static int CrossingsOfTheDiagonal(List<Vector3> path, float low, float high)
    {
        int count = 0;
        for (int i = 1; i < path.Count; i++)
        {
            float before = path[i - 1].X - path[i - 1].Z;
            float after = path[i].X - path[i].Z;
            if (MathF.Sign(before) != MathF.Sign(after))
            {
                // The share of the leg at which x - z becomes 0. From (1.4, 1.7) to (1.8, 1.5) the
                // difference goes from -0.3 to 0.3, so t is 0.5 and the crossing lies at x 1.6.
                // Differing signs keep the divisor from being 0.
                float t = before / (before - after);
                float at = path[i - 1].X + ((path[i].X - path[i - 1].X) * t);
                Assert.InRange(at, low, high);
                count++;
            }
        }

        return count;
    }
}
