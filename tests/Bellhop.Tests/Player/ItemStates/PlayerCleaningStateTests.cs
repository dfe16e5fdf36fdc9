/*
 * Checks how the player's cleaning state works off a bed's timer. Each test lists a bed at the
 * yard, puts the player on it and counts ITEM_FINISHED while frames run at 60 a second. The timer
 * falls by scaled time, the bed is out of the hub's list while it is being worked on, and the
 * player ends up idle when it finishes or walking when the joystick is touched.
 */
using Bellhop.Tests.Support;
using Game.Actors.Player.States;
using Game.Hotel;
using Game.Places.Items;
using Game.Platform;
using Game.Platform.Scenes;

namespace Bellhop.Tests.Player.ItemStates;

public class PlayerCleaningStateTests
{
    private static ItemRoomController Bed(HeadlessGame game, float cleaningTime)
    {
        var view = new GameObject("bed").AddComponent<ItemReusableView>();
        var bed = new ItemRoomController(Yard.Spot("bed", Yard.Point), 1f, ItemType.Clean, view, 1);
        return game.ListSpot(bed, cleaningTime);
    }

    /// <summary>
    /// Both rows spend the same 2 seconds of work: 120 frames at scale 1, or 60 frames at scale 2.
    /// </summary>
    [Theory]
    [InlineData(1f, 120)]
    [InlineData(2f, 60)]
    public void CleaningRunsTheBedDownByScaledTimeThenFinishesAndStandsIdle(float timeScale, int frames)
    {
        using var game = HeadlessGame.OnFixture();
        var bed = Bed(game, 2f);
        var finished = 0;

        // As a room does: a clean bed is withdrawn until the next guest leaves.
        bed.ITEM_FINISHED += item =>
        {
            finished++;
            game.GameManager.RemoveItem(item);
        };

        game.PutPlayerAt<PlayerCleaningState>(Yard.Point);
        Assert.DoesNotContain(bed, game.GameManager.Items);
        game.Scope.Time.TimeScale = timeScale;

        game.RunFrames(frames / 2);
        Assert.Equal(0.5f, bed.View!.Fraction, 2);
        // Stops two frames short of the end, at 118 of 120 or 58 of 60. The three frames that
        // follow go one past the nominal end, which leaves room for rounding in the summed frame
        // times.
        game.RunFrames((frames / 2) - 2);
        Assert.Equal(0, finished);
        Assert.IsType<PlayerCleaningState>(game.Player.CurrentState);

        game.RunFrames(3);
        Assert.Equal(1, finished);
        Assert.True(bed.Model.Duration <= 0f);
        Assert.IsType<PlayerIdleState>(game.Player.CurrentState);
        game.RunSeconds(2);
        Assert.Equal(1, finished);
        Assert.DoesNotContain(bed, game.GameManager.Items);
        Assert.IsType<PlayerIdleState>(game.Player.CurrentState);
    }

    [Fact]
    public void WalkingOffKeepsTheWorkLeftAndListsTheBedAgain()
    {
        using var game = HeadlessGame.OnFixture();
        var bed = Bed(game, 2f);
        var finished = 0;
        bed.ITEM_FINISHED += _ => finished++;

        game.PutPlayerAt<PlayerCleaningState>(Yard.Point);
        game.RunFrames(30);
        var frames = game.TouchJoystick();

        Assert.IsType<PlayerWalkState>(game.Player.CurrentState);
        // The frames of the touch still clean. If it takes 2 frames, 32 have run and 2 - 32/60 =
        // 1.467 seconds are left; the ten walking frames after that must not change it.
        Assert.Equal(2f - ((30 + frames) / 60f), bed.Model.Duration, 3);
        game.RunFrames(10);
        Assert.Equal(2f - ((30 + frames) / 60f), bed.Model.Duration, 3);
        Assert.Equal(0, finished);
        Assert.Contains(bed, game.GameManager.Items);
    }

    [Fact]
    public void ABedAlreadyDoneFinishesInTheFirstFrame()
    {
        using var game = HeadlessGame.OnFixture();
        // With a timer of 0 there is no work to run down, yet the owner must still be told, and
        // just once.
        var bed = Bed(game, 0f);
        var finished = 0;
        bed.ITEM_FINISHED += _ => finished++;

        game.PutPlayerAt<PlayerCleaningState>(Yard.Point);
        game.RunFrames(1);

        Assert.Equal(1, finished);
        Assert.IsType<PlayerIdleState>(game.Player.CurrentState);
    }
}
