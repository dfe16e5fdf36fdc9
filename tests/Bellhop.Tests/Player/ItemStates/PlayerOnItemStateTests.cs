using Bellhop.Tests.Support;
using Game.Actors.Player.States;
using Game.Places.Areas;
using Game.Places.Areas.States;
using Game.Places.Items;

namespace Bellhop.Tests.Player.ItemStates;

[Collection(AllocationCollection.Name)]
public class PlayerOnItemStateTests
{
    private static AreaController ReadyArea2(ItemStateFixture fixture, int cash)
    {
        var hub = fixture.Hub;
        hub.Model.SaveLvl(2);
        hub.FireLevelChanged(2);
        hub.Model.AddCash(cash - hub.Model.Cash);
        hub.Model.Save();
        var area = hub.Areas.Single(a => a.Number == 2);
        Assert.IsType<AreaReadyToPurchaseState>(area.CurrentState);
        return area;
    }

    [Fact]
    public void ReleasedOnAPurchaseSpotPaysOneUnitPerFrameUntilTheJoystickIsTouched()
    {
        using var fixture = new ItemStateFixture();
        var hub = fixture.Hub;
        var area = ReadyArea2(fixture, 200);
        var spot = area.ItemBuyUpdate;

        var state = fixture.StandUntil<PlayerOnItemState>(spot.Transform.Position);
        Assert.Same(spot, state.Item);
        Assert.DoesNotContain(spot, hub.Items);

        var cash = hub.Model.Cash;
        var price = area.Model.PricePurchase;
        for (var frame = 1; frame <= 30; frame++)
        {
            fixture.Game.RunFrames(1);
            Assert.Equal(cash - frame, hub.Model.Cash);
            Assert.Equal(price - frame, area.Model.PricePurchase);
        }

        // The frame of the touch still pays once; after it nothing more.
        var frames = fixture.TouchJoystick();
        Assert.IsType<PlayerWalkState>(fixture.Player.CurrentState);
        var left = hub.Model.Cash;
        Assert.Equal(cash - 30 - frames, left);
        fixture.Game.RunFrames(10);
        Assert.Equal(left, hub.Model.Cash);
        Assert.Contains(spot, hub.Items);
        Assert.False(area.Model.IsPurchased);
    }

    [Fact]
    public void AnAreaBoughtByStandingIsNotOfferedAgainWhenThePlayerLeaves()
    {
        using var fixture = new ItemStateFixture();
        var hub = fixture.Hub;
        var area = ReadyArea2(fixture, 1000);
        var price = area.Model.PricePurchase;

        fixture.StandUntil<PlayerOnItemState>(area.ItemBuyUpdate.Transform.Position);
        fixture.Game.RunFrames(price + 5);

        Assert.True(area.Model.IsPurchased);
        Assert.Equal(1000 - price, hub.Model.Cash);
        fixture.TouchJoystick();
        fixture.Game.RunFrames(2);
        Assert.DoesNotContain(area.ItemBuyUpdate, hub.Items);
    }

    [Fact]
    public void AnEmptyCashPileHearsThePlayerEveryFrameWithoutAllocating()
    {
        using var fixture = new ItemStateFixture();
        var pile = fixture.List(new ItemController(ItemStateFixture.Spot("pile", ItemStateFixture.Yard), 1f, ItemType.CashPile), 0f);
        var heard = 0;
        pile.PLAYER_ON_ITEM += _ => heard++;
        var finished = 0;
        pile.ITEM_FINISHED += _ => finished++;

        fixture.StandUntil<PlayerOnItemState>(ItemStateFixture.Yard);
        fixture.Game.RunFrames(120);
        var before = heard;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        fixture.Game.RunFrames(120);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Assert.Equal(before + 120, heard);
        Assert.Equal(0, allocated);
        Assert.Equal(0, finished);
        Assert.IsType<PlayerOnItemState>(fixture.Player.CurrentState);
    }

    [Fact]
    public void TheElevatorSpotKeepsThePlayerUntilTheJoystickIsTouched()
    {
        using var fixture = new ItemStateFixture();
        var spot = fixture.List(new ItemController(ItemStateFixture.Spot("elevator", ItemStateFixture.Yard), 1f, ItemType.ShowHud), 0f);

        fixture.StandUntil<PlayerElevatorState>(ItemStateFixture.Yard);
        fixture.Game.RunSeconds(3);
        Assert.IsType<PlayerElevatorState>(fixture.Player.CurrentState);

        fixture.TouchJoystick();
        Assert.IsType<PlayerWalkState>(fixture.Player.CurrentState);
        Assert.Contains(spot, fixture.Hub.Items);
    }
}
