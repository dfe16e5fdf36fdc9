/*
 * Drives NavAgentMotor over small test grids and checks arrival, speed, new plans, stopping,
 * sliding and allocation. A typical test builds a grid, gives it to a PathFinder, places a motor,
 * sets a destination and then calls Step with the seconds of a frame. HasPath turning false ends a
 * walk, whether or not the goal was reached, so tests check the position as well. Blockers changed
 * on the grid during a walk take effect in later steps.
 */
using System.Numerics;
using Bellhop.Tests.Support;
using Game.Platform.Navigation;

namespace Bellhop.Tests.Navigation;

[Collection(AllocationCollection.Name)]
public class NavAgentMotorTests
{
    /// <summary>
    /// Seconds per step at 60 frames a second, so a limit of 60 * 60 frames is one minute of
    /// walking.
    /// </summary>
    private const float Frame = 1f / 60f;

    [Fact]
    public void AgentArrivesExactlyOnEveryReachableCellOfTheHotel()
    {
        NavGrid grid = NavTestLayouts.SmallHotel(wingBought: true);
        // One motor makes all the walks, each from where the last one ended, so the starting
        // points vary too.
        var motor = new NavAgentMotor(new PathFinder(grid), new Vector3(1f, 0f, 1f)) { Speed = 4f };
        int walks = 0;

        // Cells are numbered row by row, and every seventh is tried to keep the run short. In a
        // grid 10 wide, cell 21 is x 1, z 2.
        for (int cell = 0; cell < grid.Width * grid.Height; cell += 7)
        {
            int x = cell % grid.Width;
            int z = cell / grid.Width;
            Vector3 target = grid.CellCenter(x, z);
            if (!grid.IsCellWalkable(x, z) || !grid.IsReachable(motor.Position, target))
            {
                continue;
            }

            Assert.True(motor.SetDestination(target));
            int frames = WalkUntilArrived(motor, 60 * 60);

            Assert.True(frames < 60 * 60, $"never arrived at {target}");
            // Exact equality: the last step has to land on the target itself, not close to it.
            Assert.Equal(target, motor.Position);
            walks++;
        }

        // Without this floor the test would pass even if nearly every cell were skipped as
        // unreachable.
        Assert.True(walks > 200, $"only {walks} walks");
    }

    [Fact]
    public void AgentNeverOvershootsEvenWithLongFrames()
    {
        NavGrid grid = NavTestLayouts.TwoRooms(doorClosed: false);
        var motor = new NavAgentMotor(new PathFinder(grid), new Vector3(1f, 0f, 1f)) { Speed = 4f };
        var end = new Vector3(8.3f, 0f, 4.7f);
        motor.SetDestination(end);

        // At speed 4 this single step could cover 240 units, far more than the path holds, so the
        // surplus must be dropped at the end.
        motor.Step(60f);

        Assert.Equal(end, motor.Position);
        Assert.False(motor.HasPath);
        Assert.Equal(0f, motor.RemainingDistance);

        // A step without a path must not move the agent, and must not leave an old velocity
        // behind.
        motor.Step(Frame);
        Assert.Equal(end, motor.Position);
        Assert.Equal(Vector3.Zero, motor.Velocity);
    }

    [Fact]
    public void AgentWalksAtItsSpeedAndFacesItsWay()
    {
        NavGrid grid = NavTestLayouts.TwoRooms();
        var motor = new NavAgentMotor(new PathFinder(grid), new Vector3(1f, 0f, 1f)) { Speed = 3f };
        motor.SetDestination(new Vector3(1f, 0f, 5f));
        float before = motor.RemainingDistance;

        motor.Step(0.5f);

        // Half a second at speed 3 covers 1.5 units, which takes z from 1 to 2.5.
        Assert.Equal(before - 1.5f, motor.RemainingDistance, 4);
        Assert.Equal(2.5f, motor.Position.Z, 4);
        Assert.Equal(Vector3.UnitZ * 3f, motor.Velocity);
        Assert.Equal(Vector3.UnitZ, motor.Facing);
        Assert.True(motor.HasPath);
    }

    [Fact]
    public void AgentTurnsAtCornersWithinOneStep()
    {
        NavGrid grid = NavTestLayouts.TwoRooms(doorClosed: false);
        var motor = new NavAgentMotor(new PathFinder(grid), new Vector3(1f, 0f, 1f)) { Speed = 4f };
        motor.SetDestination(new Vector3(9f, 0f, 1f));
        float total = motor.RemainingDistance;

        for (int frame = 0; frame < 10; frame++)
        {
            float remaining = motor.RemainingDistance;
            motor.Step(Frame);
            // RemainingDistance is measured along the path, so each step must use up its full
            // 4/60, about 0.067, whether or not a corner falls inside it.
            Assert.Equal(remaining - (4f * Frame), motor.RemainingDistance, 3);
        }

        // The straight line is 8 units long, so a longer path shows that the way bends through the
        // door.
        Assert.True(total > 8f);
    }

    [Fact]
    public void UnreachableDestinationLeavesTheAgentStanding()
    {
        NavGrid grid = NavTestLayouts.TwoRooms();
        var start = new Vector3(1f, 0f, 1f);
        var motor = new NavAgentMotor(new PathFinder(grid), start);

        Assert.False(motor.SetDestination(new Vector3(9f, 0f, 1f)));

        Assert.False(motor.HasPath);
        motor.Step(Frame);
        Assert.Equal(start, motor.Position);
        // The refused destination is still remembered, although there is no path to it.
        Assert.Equal(new Vector3(9f, 0f, 1f), motor.Destination);
    }

    [Fact]
    public void DisabledOrStoppedAgentStaysWhereItIs()
    {
        NavGrid grid = NavTestLayouts.TwoRooms();
        var start = new Vector3(1f, 0f, 1f);
        var motor = new NavAgentMotor(new PathFinder(grid), start);
        motor.SetDestination(new Vector3(4f, 0f, 5f));

        // Stopping is only a pause: the path is kept for later.
        motor.IsStopped = true;
        motor.Step(Frame);
        Assert.Equal(start, motor.Position);
        Assert.True(motor.HasPath);

        motor.IsStopped = false;
        // Disabling goes further than stopping: the path is gone after the step.
        motor.Enabled = false;
        motor.Step(Frame);
        Assert.Equal(start, motor.Position);
        Assert.False(motor.HasPath);
    }

    [Fact]
    public void AgentPlansAgainWhenFurnitureAppearsOnItsPath()
    {
        NavGrid grid = NavTestLayouts.TwoRooms();
        var motor = new NavAgentMotor(new PathFinder(grid), new Vector3(1f, 0f, 3f)) { Speed = 4f };
        var end = new Vector3(4f, 0f, 3f);
        motor.SetDestination(end);
        // Covers 0.4 units, so the agent is under way but still short of the crate.
        motor.Step(0.1f);

        grid.AddBlocker("crate", new NavRect(2.5f, 2f, 3f, 4f));
        // The forbidden area is the crate widened by 0.2 on both sides in x, so the agent must
        // also keep its distance from those faces.
        int frames = WalkUntilArrived(motor, 600, (from, to) => Assert.False(Crosses(from, to, 2.3f, 3.2f, 2f, 4f)));

        Assert.True(frames < 600);
        Assert.Equal(end, motor.Position);
    }

    [Fact]
    public void ClosingTheDoorMidWalkStopsTheAgentOnItsSide()
    {
        NavGrid grid = NavTestLayouts.TwoRooms(doorClosed: false);
        var motor = new NavAgentMotor(new PathFinder(grid), new Vector3(1f, 0f, 3f)) { Speed = 4f };
        motor.SetDestination(new Vector3(9f, 0f, 3f));
        // At most 1 unit is walked, so the door is still ahead when it closes.
        motor.Step(0.25f);

        grid.SetBlockerEnabled("door", true);
        // This walk ends because the motor gives up its path, not because it arrives.
        WalkUntilArrived(motor, 600);

        Assert.False(motor.HasPath);
        Assert.True(motor.Position.X < 4.9f);
    }

    [Fact]
    public void MoveSlidesAlongWallsLikeThePlayer()
    {
        NavGrid grid = NavTestLayouts.TwoRooms();
        var motor = new NavAgentMotor(new PathFinder(grid), new Vector3(4.5f, 0f, 1f));

        // Unhindered, the move would end at x 5.5, z 1.5. The wall takes the x part, while the z
        // part must come through whole.
        Vector3 moved = motor.Move(new Vector3(1f, 0f, 0.5f));

        Assert.True(moved.X < 4.75f);
        Assert.Equal(1.5f, moved.Z, 2);
        Assert.Equal(moved, motor.Position);
    }

    [Fact]
    public void HundredFiftyAgentsStepWithoutAllocating()
    {
        NavGrid grid = NavTestLayouts.SmallHotel(wingBought: true);
        var finder = new PathFinder(grid);
        var motors = new NavAgentMotor[150];
        for (int i = 0; i < motors.Length; i++)
        {
            // All motors share one finder. The starts spread over 6 columns and 5 rows, since i /
            // 30 is a whole number from 0 to 4.
            motors[i] = new NavAgentMotor(finder, new Vector3(1f + (i % 6), 0f, 1f + (i / 30))) { Speed = 2f };
            motors[i].SetDestination(new Vector3(18.5f - (i % 3), 0f, 3f + (i % 4)));
        }

        // Three frames of warm-up, so that what is allocated on first use comes before the count.
        for (int frame = 0; frame < 3; frame++)
        {
            foreach (NavAgentMotor motor in motors)
            {
                motor.Step(Frame);
            }
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 120; frame++)
        {
            for (int i = 0; i < motors.Length; i++)
            {
                motors[i].Step(Frame);
            }
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Agents that had already arrived would make the zero above meaningless. In 123 frames at
        // speed 2 each covers about 4.1 units, and the shortest way is over 10.
        Assert.All(motors, m => Assert.True(m.HasPath));
    }

    /// <summary>
    /// Returns the number of steps taken. A result equal to maxFrames is treated as not arrived, so
    /// callers check for less than their limit.
    /// </summary>
    private static int WalkUntilArrived(NavAgentMotor motor, int maxFrames, Action<Vector3, Vector3>? eachStep = null)
    {
        int frames = 0;
        while (motor.HasPath && frames < maxFrames)
        {
            Vector3 from = motor.Position;
            motor.Step(Frame);
            eachStep?.Invoke(from, motor.Position);
            frames++;
        }

        return frames;
    }

    // Whether the segment passes through the rectangle (sampled finely; steps are short).
    private static bool Crosses(Vector3 from, Vector3 to, float minX, float maxX, float minZ, float maxZ)
    {
        for (int i = 0; i <= 16; i++)
        {
            // 17 points, both ends included. At speed 4 a frame's step is about 0.067 long, so
            // they lie about 0.004 apart. Touching the border does not count as crossing.
            Vector3 p = Vector3.Lerp(from, to, i / 16f);
            if (p.X > minX && p.X < maxX && p.Z > minZ && p.Z < maxZ)
            {
                return true;
            }
        }

        return false;
    }
}
