/*
 * Pins how the headless game driver words a step that cannot finish, and how it walks the player
 * across the hotel. The failing cases catch the xunit exception that the driver raises and compare
 * its text. The walking case fills the store, starts a game on it, and then checks where, in which
 * state and after how many frames the player stopped.
 */
using System.Numerics;
using Bellhop.Tests.Support;
using Game.Actors.Player.States;
using Xunit.Sdk;

namespace Bellhop.Tests.Driver;

public class HeadlessGameTests
{
    [Fact]
    public void AStepThatNeverFinishesFailsWithItsName()
    {
        using var game = HeadlessGame.OnFixture();

        var error = Assert.ThrowsAny<XunitException>(() => game.RunUntil("wait for nothing", () => false, 0.5));

        Assert.Equal("step 'wait for nothing' did not finish within 0.5 s", error.Message);
    }

    [Fact]
    public void StandingOnASpotNamesTheSpotAndTheCondition()
    {
        using var game = HeadlessGame.OnFixture();
        var spot = game.Room(1).ItemBuyUpdate;

        var error = Assert.ThrowsAny<XunitException>(() => game.StandOn(spot, "never", () => false, 1));

        Assert.Equal("step 'stand on Hotel1Room1/PurchaseSpot until never' did not finish within 1 s", error.Message);
    }

    // Rooms 2 and 5 turn the camera either way as the player comes near; the stick follows the turned camera.
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(5)]
    public void WalkingFollowsTheWalkableSurfaceIntoARoomAndStopsOnThePoint(int number)
    {
        // The purchases go into the store before the game is created from this scope, so the areas
        // and the room are already open when the walk is planned.
        var scope = new HeadlessScope();
        for (var area = 1; area <= 3; area++)
        {
            scope.Store.SetInt("IsPurchasedHotel1Area" + area, 1);
        }

        scope.Store.SetInt("IsPurchasedHotel1Room" + number, 1);
        using var game = HeadlessGame.OnFixture(scope);
        var bed = game.Room(number).Items[1].Transform.Position;
        var grid = game.Hotel.Navigation.Grid;
        // Taken just before the walk, so that only its own frames are counted.
        var frames = game.World.FrameIndex;

        game.WalkTo(bed);

        var at = game.Player.Transform.Position;
        // Heights are set to zero on both sides, so only the distance on the floor counts.
        Assert.True(Vector3.Distance(at with { Y = 0f }, bed with { Y = 0f }) <= 0.05f, "stopped at " + at);
        Assert.True(grid.IsWalkable(at));
        Assert.IsNotType<PlayerWalkState>(game.Player.CurrentState);
        // Walked, not put there: at the walking speed the way in takes well over a second.
        Assert.True(game.World.FrameIndex - frames > 60, "arrived after " + (game.World.FrameIndex - frames) + " frames");
    }

    [Fact]
    public void WalkingToAPointBehindClosedWallsFailsWithTheStep()
    {
        using var game = HeadlessGame.OnFixture();
        // Room 1 is closed in a new game: its beds cannot be reached.
        var bed = game.Room(1).Items[0].Transform.Position;

        var error = Assert.ThrowsAny<XunitException>(() => game.WalkTo(bed));

        // Only the start is compared, because the coordinates of the bed follow it.
        Assert.StartsWith("step 'walk to (", error.Message, StringComparison.Ordinal);
        // A blocked walk may end in two ways, by getting stuck or by running out of time; either
        // passes, and any other text is shown in the failure.
        Assert.True(error.Message.Contains("is stuck at", StringComparison.Ordinal) || error.Message.Contains("did not arrive", StringComparison.Ordinal), error.Message);
    }
}
