/*
 * Checks the walkable grid: which points count as surface, how named floor and blocker layers
 * switch on and off, and what the nearest-point, line-of-sight, raycast and clamped-move queries
 * answer. A test builds a small layout, often TwoRooms from NavTestLayouts, queries it and
 * compares the answer with coordinates worked out from the layout. Cells are 0.25 wide and open or
 * blocked as a whole, so expected edges fall on multiples of 0.25 and not on the walls' own faces.
 * Layer tests switch a grid and compare it through NavAssert.SameCells with one built directly in
 * the final state.
 */
using System.Numerics;
using Game.Platform.Navigation;

namespace Bellhop.Tests.Navigation;

public class NavGridTests
{
    /// <summary>
    /// A point gets the answer of its cell: x 4.6 lies in the open cell 4.5..4.75, while 4.8 lies
    /// in 4.75..5, which the clearance of the wall face at 4.9 blocks.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 3f, true)]    // middle of room a
    [InlineData(4.6f, 1f, true)]    // 0.3 from the wall
    [InlineData(4.8f, 1f, false)]   // within the clearance of the wall
    [InlineData(5f, 1f, false)]     // inside the wall
    [InlineData(5f, 3f, false)]     // the closed door
    [InlineData(0.1f, 3f, false)]   // within the clearance of the floor's edge
    [InlineData(0.3f, 3f, true)]
    [InlineData(-1f, 3f, false)]    // outside the bounds
    [InlineData(12f, 3f, false)]
    public void WalkableCellsKeepClearOfWallsAndFloorEdges(float x, float z, bool walkable)
    {
        NavGrid grid = NavTestLayouts.TwoRooms();

        Assert.Equal(walkable, grid.IsWalkable(new Vector3(x, 0f, z)));
    }

    [Fact]
    public void ThinWallsBlockEvenWithoutClearance()
    {
        // The sheet has zero width and lies exactly on the cell boundary x = 2. Radius 0 adds no
        // margin, so nothing but the sheet itself can separate the two sides.
        var grid = new NavGrid(0f, 0f, 4f, 4f, agentRadius: 0f);
        grid.AddFloor("floor", new NavRect(0f, 0f, 4f, 4f));
        grid.AddBlocker("sheet", new NavRect(2f, 0f, 2f, 4f));

        Assert.False(grid.IsReachable(new Vector3(1f, 0f, 1f), new Vector3(3f, 0f, 1f)));
        // Radius 0 also removes the margin along the floor's edge; with the default radius, x 0.1
        // is refused in the cases above.
        Assert.True(grid.IsWalkable(new Vector3(0.1f, 0f, 0.1f)));
    }

    [Fact]
    public void SwitchingLayersMatchesAFreshBuild()
    {
        NavGrid grid = NavTestLayouts.SmallHotel(wingBought: false);
        int version = grid.Version;

        // Buying the wing takes both switches: the floor makes x 8..20 walkable, and dropping the
        // partition opens the doorway at z 5..7. Together they must equal the layout built with
        // the wing bought.
        grid.SetFloorEnabled("wing", true);
        grid.SetBlockerEnabled("partition", false);

        NavAssert.SameCells(NavTestLayouts.SmallHotel(wingBought: true), grid);
        Assert.True(grid.Version > version);

        // Undone in the opposite order, so the result must depend on which layers are on and not
        // on the sequence of switches.
        grid.SetBlockerEnabled("partition", true);
        grid.SetFloorEnabled("wing", false);

        NavAssert.SameCells(NavTestLayouts.SmallHotel(wingBought: false), grid);
    }

    [Fact]
    public void SwitchingALayerToItsCurrentStateChangesNothing()
    {
        NavGrid grid = NavTestLayouts.TwoRooms();
        int version = grid.Version;

        // TwoRooms starts with the door closed and floor "a" on, so both calls ask for the state
        // already in force. The version must not move, because nothing changed for a holder of the
        // old number.
        grid.SetBlockerEnabled("door", true);
        grid.SetFloorEnabled("a", true);

        Assert.Equal(version, grid.Version);
        NavAssert.SameCells(NavTestLayouts.TwoRooms(), grid);
    }

    [Fact]
    public void OpeningTheDoorJoinsTheRoomsAndClosingItSplitsThemAgain()
    {
        NavGrid grid = NavTestLayouts.TwoRooms();
        var a = new Vector3(1f, 0f, 1f);
        var b = new Vector3(9f, 0f, 5f);
        Assert.False(grid.IsReachable(a, b));

        // The same grid is queried before and after each switch, so a reachability answer kept
        // from the earlier state would fail here.
        grid.SetBlockerEnabled("door", false);
        Assert.True(grid.IsReachable(a, b));
        Assert.True(grid.IsWalkable(new Vector3(5f, 0f, 3f)));

        grid.SetBlockerEnabled("door", true);
        Assert.False(grid.IsReachable(a, b));
    }

    [Fact]
    public void DisabledFloorIsNotWalkable()
    {
        NavGrid grid = NavTestLayouts.TwoRooms(doorClosed: false);

        // x 4.9 lies in the cell 4.75..5, inside the open doorway and next to the seam between the
        // floors. While both floors are on, the seam at x 5 must not act as an edge.
        Assert.True(grid.IsWalkable(new Vector3(4.9f, 0f, 3f)));

        grid.SetFloorEnabled("b", false);

        Assert.False(grid.IsWalkable(new Vector3(7f, 0f, 3f)));
        Assert.False(grid.IsWalkable(new Vector3(4.9f, 0f, 3f)));   // the doorway now ends at the floor's edge
        Assert.True(grid.IsWalkable(new Vector3(2f, 0f, 3f)));
        Assert.False(grid.IsReachable(new Vector3(2f, 0f, 3f), new Vector3(7f, 0f, 3f)));

        // Built without floor "b" and without a door layer. Matching it shows that a disabled
        // layer leaves no trace in the cells, neither as surface nor as clearance.
        var withoutB = new NavGrid(0f, 0f, 10f, 6f);
        withoutB.AddFloor("a", new NavRect(0f, 0f, 5f, 6f));
        withoutB.AddBlocker("wall", new NavRect(4.9f, 0f, 5.1f, 2.5f));
        withoutB.AddBlocker("wall", new NavRect(4.9f, 3.5f, 5.1f, 6f));
        NavAssert.SameCells(withoutB, grid);
    }

    [Fact]
    public void UnknownLayersAreRefused()
    {
        NavGrid grid = NavTestLayouts.TwoRooms();

        Assert.Throws<KeyNotFoundException>(() => grid.SetBlockerEnabled("nope", false));
        // "door" exists, but as a blocker. Floors and blockers are looked up separately, so the
        // name must be unknown to the floor call.
        Assert.Throws<KeyNotFoundException>(() => grid.SetFloorEnabled("door", false));
    }

    [Fact]
    public void RotatedFurnitureBlocksItsTurnedFootprint()
    {
        var grid = new NavGrid(0f, 0f, 6f, 6f);
        grid.AddFloor("floor", new NavRect(0f, 0f, 6f, 6f));
        // The bed is 3 long in x and 0.5 deep in z before the turn. At 90 degrees it covers x
        // 2.75..3.25 and z 1.5..4.5, so (3, 4.2) is under it and (4.2, 3) is clear; without the
        // turn the two answers would swap.
        grid.AddBlocker("bed", NavRect.FromCenter(3f, 3f, 3f, 0.5f, yawDegrees: 90f));

        Assert.False(grid.IsWalkable(new Vector3(3f, 0f, 4.2f)));
        Assert.True(grid.IsWalkable(new Vector3(4.2f, 0f, 3f)));
        Assert.Throws<ArgumentException>(() => NavRect.FromCenter(0f, 0f, 1f, 1f, 45f));
    }

    [Theory]
    [InlineData(5f, 1f)]      // inside the wall
    [InlineData(5f, 3f)]      // in the closed doorway
    [InlineData(-3f, 2f)]     // outside the bounds
    [InlineData(4.8f, 5.9f)]  // near a corner
    public void NearestWalkableIsOnTheSurfaceAndClose(float x, float z)
    {
        NavGrid grid = NavTestLayouts.TwoRooms();
        // The height of 0.5 is off the floor on purpose: the query works in x and z and must hand
        // the height back unchanged.
        var point = new Vector3(x, 0.5f, z);

        Vector3 nearest = grid.NearestWalkable(point);

        Assert.True(grid.IsWalkable(nearest));
        Assert.Equal(0.5f, nearest.Y);
        float found = Vector3.Distance(point, nearest);
        // Brute-force check: no walkable cell centre may be nearer than the point found. Centres
        // suffice as a bound, because the nearest point of a cell is at least as close as its
        // centre; 0.01 covers rounding.
        for (int cz = 0; cz < grid.Height; cz++)
        {
            for (int cx = 0; cx < grid.Width; cx++)
            {
                if (grid.IsCellWalkable(cx, cz))
                {
                    Vector3 center = grid.CellCenter(cx, cz);
                    // Lifted to the query's height so that only the flat distance is compared.
                    center.Y = 0.5f;
                    Assert.True(found <= Vector3.Distance(point, center) + 0.01f, $"cell ({cx}, {cz}) is nearer");
                }
            }
        }
    }

    [Fact]
    public void NearestWalkableOfAWalkablePointIsThePointItself()
    {
        NavGrid grid = NavTestLayouts.TwoRooms();
        var point = new Vector3(2.37f, 0f, 1.91f);

        Assert.Equal(point, grid.NearestWalkable(point));
    }

    [Theory]
    [InlineData(1f, 1f, 4f, 5f, true)]      // inside one room
    [InlineData(1f, 3f, 9f, 3f, false)]     // straight through the closed door
    [InlineData(1f, 1f, 9f, 1f, false)]     // through the wall
    [InlineData(1f, 1f, 2f, -1f, false)]    // off the floor
    public void LineOfSightFollowsTheSurface(float ax, float az, float bx, float bz, bool visible)
    {
        NavGrid grid = NavTestLayouts.TwoRooms();

        Assert.Equal(visible, grid.HasLineOfSight(new Vector3(ax, 0f, az), new Vector3(bx, 0f, bz)));
    }

    [Fact]
    public void RaycastReportsWhereTheSegmentLeavesTheSurface()
    {
        NavGrid grid = NavTestLayouts.TwoRooms();

        bool blocked = grid.Raycast(new Vector3(1f, 0f, 1f), new Vector3(9f, 0f, 1f), out Vector3 hit);

        Assert.True(blocked);
        // The ray stops at x 4.75, where the blocked cell begins, and not at the wall face at 4.9.
        // The last argument compares to three decimals.
        Assert.Equal(4.75f, hit.X, 3);
        Assert.Equal(1f, hit.Z, 3);
    }

    [Fact]
    public void LineOfSightNeverSlipsBetweenDiagonalBlockers()
    {
        var grid = new NavGrid(0f, 0f, 2f, 2f, agentRadius: 0f);
        grid.AddFloor("floor", new NavRect(0f, 0f, 2f, 2f));
        // Both rectangles stay 0.01 inside their cell's borders, so each blocks exactly one cell.
        grid.AddBlocker("a", new NavRect(0.51f, 0.51f, 0.74f, 0.74f));   // cell (2, 2)
        grid.AddBlocker("b", new NavRect(0.76f, 0.26f, 0.99f, 0.49f));   // cell (3, 1), touching (2, 2) at a corner

        Assert.True(grid.IsCellWalkable(3, 2));
        Assert.True(grid.IsCellWalkable(2, 1));
        // Runs from the centre of cell (2, 1) to the centre of cell (3, 2), straight through the
        // corner (0.75, 0.5) that the two blocked cells share. Both end cells are open, so only
        // the corner rule can refuse it.
        Assert.False(grid.HasLineOfSight(new Vector3(0.625f, 0f, 0.375f), new Vector3(0.875f, 0f, 0.625f)));
        // The same line made longer, with its ends on cell corners too, where rounding to a cell
        // is most delicate.
        Assert.False(grid.HasLineOfSight(new Vector3(0.5f, 0f, 0.25f), new Vector3(1f, 0f, 0.75f)));
        // Control along the open row z 0.25..0.5, so the refusals above cannot come from the start
        // cell.
        Assert.True(grid.HasLineOfSight(new Vector3(0.625f, 0f, 0.375f), new Vector3(0.1f, 0f, 0.375f)));
    }

    [Fact]
    public void ClampMoveSlidesAlongAWall()
    {
        NavGrid grid = NavTestLayouts.TwoRooms();
        var position = new Vector3(4f, 0f, 0.5f);
        // One frame at 4 units per second and 60 frames per second, heading diagonally into the
        // wall: about 0.047 on each axis.
        Vector3 step = Vector3.Normalize(new Vector3(1f, 0f, 1f)) * (4f / 60f);

        for (int frame = 0; frame < 30; frame++)
        {
            Vector3 next = grid.ClampMove(position, position + step);
            Assert.True(grid.IsWalkable(next));
            // Each accepted step must itself be a clear line; standing still is the one other
            // answer allowed.
            Assert.True(grid.HasLineOfSight(position, next) || next == position);
            position = next;
        }

        Assert.True(position.X < 4.75f, $"crossed into the wall's clearance: {position}");
        Assert.True(position.X > 4.7f, $"did not reach the wall: {position}");
        // Thirty unhindered steps would bring z from 0.5 to about 1.91. Demanding 1.85 leaves room
        // to lose little more than one step's z at the wall, so a move that merely stops there
        // fails.
        Assert.True(position.Z > 1.85f, $"did not slide along the wall: {position}");
    }

    [Fact]
    public void ClampMoveNeverCrossesAWall()
    {
        NavGrid grid = NavTestLayouts.TwoRooms();
        // The fixed seed repeats the same walk on each run, so a failing move number can be
        // reproduced.
        var random = new Random(7);
        var position = new Vector3(2f, 0f, 3f);

        for (int move = 0; move < 5000; move++)
        {
            // Every tenth move may be up to 6 long, enough to land in the other room. A check of
            // the end point alone would accept such a jump through the 0.2 thick wall.
            float length = (float)random.NextDouble() * (move % 10 == 0 ? 6f : 0.3f);
            float angle = (float)random.NextDouble() * MathF.Tau;
            var to = position + new Vector3(MathF.Cos(angle) * length, 0f, MathF.Sin(angle) * length);

            Vector3 next = grid.ClampMove(position, to);

            Assert.True(grid.IsWalkable(next), $"move {move} left the surface at {next}");
            // The door is closed and the walk starts in room "a", so x must stay below the wall
            // face at 4.9 for the whole run.
            Assert.True(next.X < 4.9f, $"move {move} crossed the wall to {next}");
            position = next;
        }
    }

    [Fact]
    public void ClampMoveKeepsAClearMoveWhole()
    {
        NavGrid grid = NavTestLayouts.TwoRooms();
        var to = new Vector3(3.3f, 0f, 4.1f);

        Assert.Equal(to, grid.ClampMove(new Vector3(1f, 0f, 1f), to));
    }

    [Fact]
    public void ClampMoveFromOffTheSurfaceStepsBackOntoIt()
    {
        NavGrid grid = NavTestLayouts.TwoRooms();
        var inWall = new Vector3(5f, 0f, 1f);

        Vector3 next = grid.ClampMove(inWall, inWall + new Vector3(0f, 0f, 0.05f));

        Assert.True(grid.IsWalkable(next));
        // The start is the middle of the wall, 0.25 from open cells on either side (x 4.75 and
        // 5.25); 0.6 leaves room for the step itself but excludes a jump to some distant cell.
        Assert.True(Vector3.Distance(inWall, next) < 0.6f);
    }
}
