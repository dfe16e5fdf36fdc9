using Game.Actors.Player.States;
using Game.Places.Items;
using Game.Platform;
using Game.Platform.Scenes;

namespace Bellhop.Tests.Player.ItemStates;

public class PlayerCleaningStateTests
{
    private static ItemRoomController Bed(ItemStateFixture fixture, float cleaningTime)
    {
        var view = new GameObject("bed").AddComponent<ItemReusableView>();
        var bed = new ItemRoomController(ItemStateFixture.Spot("bed", ItemStateFixture.Yard), 1f, ItemType.Clean, view, 1);
        return fixture.List(bed, cleaningTime);
    }

    [Theory]
    [InlineData(1f, 120)]
    [InlineData(2f, 60)]
    public void CleaningRunsTheBedDownByScaledTimeThenFinishesAndStandsIdle(float timeScale, int frames)
    {
        using var fixture = new ItemStateFixture();
        var bed = Bed(fixture, 2f);
        var finished = 0;

        // As a room does: a clean bed is withdrawn until the next guest leaves.
        bed.ITEM_FINISHED += item =>
        {
            finished++;
            fixture.Hub.RemoveItem(item);
        };

        fixture.StandUntil<PlayerCleaningState>(ItemStateFixture.Yard);
        Assert.DoesNotContain(bed, fixture.Hub.Items);
        fixture.Game.Scope.Time.TimeScale = timeScale;

        fixture.Game.RunFrames(frames / 2);
        Assert.Equal(0.5f, bed.View!.Fraction, 2);
        fixture.Game.RunFrames((frames / 2) - 2);
        Assert.Equal(0, finished);
        Assert.IsType<PlayerCleaningState>(fixture.Player.CurrentState);

        fixture.Game.RunFrames(3);
        Assert.Equal(1, finished);
        Assert.True(bed.Model.Duration <= 0f);
        Assert.IsType<PlayerIdleState>(fixture.Player.CurrentState);
        fixture.Game.RunSeconds(2);
        Assert.Equal(1, finished);
        Assert.DoesNotContain(bed, fixture.Hub.Items);
        Assert.IsType<PlayerIdleState>(fixture.Player.CurrentState);
    }

    [Fact]
    public void WalkingOffKeepsTheWorkLeftAndListsTheBedAgain()
    {
        using var fixture = new ItemStateFixture();
        var bed = Bed(fixture, 2f);
        var finished = 0;
        bed.ITEM_FINISHED += _ => finished++;

        fixture.StandUntil<PlayerCleaningState>(ItemStateFixture.Yard);
        fixture.Game.RunFrames(30);
        var frames = fixture.TouchJoystick();

        Assert.IsType<PlayerWalkState>(fixture.Player.CurrentState);
        Assert.Equal(2f - ((30 + frames) / 60f), bed.Model.Duration, 3);
        fixture.Game.RunFrames(10);
        Assert.Equal(2f - ((30 + frames) / 60f), bed.Model.Duration, 3);
        Assert.Equal(0, finished);
        Assert.Contains(bed, fixture.Hub.Items);
    }

    [Fact]
    public void ABedAlreadyDoneFinishesInTheFirstFrame()
    {
        using var fixture = new ItemStateFixture();
        var bed = Bed(fixture, 0f);
        var finished = 0;
        bed.ITEM_FINISHED += _ => finished++;

        fixture.StandUntil<PlayerCleaningState>(ItemStateFixture.Yard);
        fixture.Game.RunFrames(1);

        Assert.Equal(1, finished);
        Assert.IsType<PlayerIdleState>(fixture.Player.CurrentState);
    }
}
