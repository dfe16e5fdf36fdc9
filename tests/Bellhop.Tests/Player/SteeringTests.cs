/*
 * Checks the pure steering arithmetic of the walk state without starting a game. Steer takes the
 * rig's yaw, the current heading, the stick and the frame time and returns the new heading and
 * speed; Wrap brings angles into a half turn either way.
 */
using Game.Actors.Player.States;

namespace Bellhop.Tests.Player;

public class SteeringTests
{
    private const float Dt = 1f / 60f;

    /// <summary>
    /// The target is the rig's yaw plus the stick's angle, measured from straight up: right is 90,
    /// left is -90, and straight up under a rig at 45 is 45.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 0f)]
    [InlineData(0f, 1f, 0f, 90f)]
    [InlineData(45f, 0f, 1f, 45f)]
    [InlineData(0f, -1f, 0f, -90f)]
    public void TheStickPointsRelativeToTheCameraRig(float rigYaw, float h, float v, float expectedTarget)
    {
        // Facing the target already, one full frame of turning keeps the heading there.
        var (yaw, speed) = PlayerWalkState.Steer(rigYaw, expectedTarget, h, v, Dt, 10f, 4f);

        Assert.Equal(expectedTarget, yaw, 3);
        Assert.Equal(4f, speed, 3);
    }

    /// <summary>
    /// The rows fit 4 × (1 - offset / 90), never below 0: an offset of 45 gives 2. The offset
    /// counts as it was before this frame's turn.
    /// </summary>
    [Theory]
    [InlineData(180f, 0f)]
    [InlineData(90f, 0f)]
    [InlineData(45f, 2f)]
    [InlineData(0f, 4f)]
    public void SpeedFallsWithTheHeadingsOffset(float offset, float expectedSpeed)
    {
        var (_, speed) = PlayerWalkState.Steer(0f, offset, 0f, 1f, Dt, 10f, 4f);
        Assert.Equal(expectedSpeed, speed, 3);
    }

    [Fact]
    public void HalfADeflectionTurnsAQuarterAsFastAndWalksHalfAsFast()
    {
        var (fullYaw, fullSpeed) = PlayerWalkState.Steer(0f, 30f, 0f, 1f, Dt, 10f, 4f);
        var (halfYaw, halfSpeed) = PlayerWalkState.Steer(0f, 30f, 0f, 0.5f, Dt, 10f, 4f);

        // The turn goes with the square of the deflection, (1/2)² = 1/4, while speed goes with the
        // deflection itself.
        Assert.Equal((30f - fullYaw) / 4f, 30f - halfYaw, 4);
        Assert.Equal(fullSpeed / 2f, halfSpeed, 4);
    }

    /// <summary>
    /// 190 - 360 = -170 and 540 - 360 = 180; a half turn reached this way stays positive.
    /// </summary>
    [Theory]
    [InlineData(190f, -170f)]
    [InlineData(-190f, 170f)]
    [InlineData(540f, 180f)]
    [InlineData(45f, 45f)]
    public void AnglesWrapIntoAHalfTurnEitherWay(float angle, float expected)
    {
        Assert.Equal(expected, PlayerWalkState.Wrap(angle), 3);
    }
}
