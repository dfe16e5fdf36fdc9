/*
 * Checks the states in which the player stays on a spot until the joystick is touched, with no
 * work timer to end them. On a purchase spot or a cash pile the item hears the player once a
 * frame, and for a purchase each hearing moves one unit from the purse to the price. The spot
 * leaves the hub's list while the player is on it and returns when the player walks off, unless
 * the purchase was completed meanwhile.
 */
using Bellhop.Tests.Support;
using Game.Actors.Player.States;
using Game.Hotel;
using Game.Places.Areas;
using Game.Places.Areas.States;
using Game.Places.Items;

namespace Bellhop.Tests.Player.ItemStates;

[Collection(AllocationCollection.Name)]
public class PlayerOnItemStateTests
{
    /// <summary>
    /// Brings area 2 to its purchasable state by raising the level, then tops the purse up or down
    /// to exactly the given cash. The difference is worked out after the level is raised: with 50
    /// in hand and 200 asked, 150 is added.
    /// </summary>
    private static AreaController ReadyArea2(HeadlessGame game, int cash)
    {
        game.RaiseLevel(2);
        game.AddCash(cash - (int)game.GameManager.Model.Cash);
        var area = game.Area(2);
        Assert.IsType<AreaReadyToPurchaseState>(area.CurrentState);
        return area;
    }

    [Fact]
    public void ReleasedOnAPurchaseSpotPaysOneUnitPerFrameUntilTheJoystickIsTouched()
    {
        using var game = HeadlessGame.OnFixture();
        var hub = game.GameManager;
        var area = ReadyArea2(game, 200);
        var spot = area.ItemBuyUpdate;

        var state = game.StandOn<PlayerOnItemState>(spot);
        Assert.Same(spot, state.Item);
        Assert.DoesNotContain(spot, hub.Items);

        var cash = hub.Model.Cash;
        var price = area.Model.PricePurchase;
        for (var frame = 1; frame <= 30; frame++)
        {
            // Checked frame by frame, so a double or skipped payment fails where it happens: from
            // 200 the purse reads 199 after the first frame and 170 after the thirtieth.
            game.RunFrames(1);
            Assert.Equal(cash - frame, hub.Model.Cash);
            Assert.Equal(price - frame, area.Model.PricePurchase);
        }

        // The frame of the touch still pays once; after it nothing more.
        var frames = game.TouchJoystick();
        Assert.IsType<PlayerWalkState>(game.Player.CurrentState);
        var left = hub.Model.Cash;
        Assert.Equal(cash - 30 - frames, left);
        game.RunFrames(10);
        Assert.Equal(left, hub.Model.Cash);
        Assert.Contains(spot, hub.Items);
        Assert.False(area.Model.IsPurchased);
    }

    [Fact]
    public void AnAreaBoughtByStandingIsNotOfferedAgainWhenThePlayerLeaves()
    {
        using var game = HeadlessGame.OnFixture();
        var hub = game.GameManager;
        var area = ReadyArea2(game, 1000);
        var price = area.Model.PricePurchase;

        game.StandOn<PlayerOnItemState>(area.ItemBuyUpdate);
        // Five frames more than the price needs: the purse check below fails if standing on after
        // the purchase still costs anything.
        game.RunFrames(price + 5);

        Assert.True(area.Model.IsPurchased);
        Assert.Equal(1000 - price, hub.Model.Cash);
        // Leaving is what lists an unfinished spot again, so the player has to walk off before the
        // list can show that the bought area's spot stays out.
        game.TouchJoystick();
        game.RunFrames(2);
        Assert.DoesNotContain(area.ItemBuyUpdate, hub.Items);
    }

    [Fact]
    public void AnEmptyCashPileHearsThePlayerEveryFrameWithoutAllocating()
    {
        using var game = HeadlessGame.OnFixture();
        // The timer is 0 from the start, yet a cash pile must not finish because of it, as a bed
        // would; it only goes on hearing the player.
        var pile = game.ListSpot(new ItemController(Yard.Spot("pile", Yard.Point), 1f, ItemType.CashPile), 0f);
        var heard = 0;
        pile.PLAYER_ON_ITEM += _ => heard++;
        var finished = 0;
        pile.ITEM_FINISHED += _ => finished++;

        game.PutPlayerAt<PlayerOnItemState>(Yard.Point);
        // Warms up first, so that one-time allocations on the first passes stay out of the
        // measurement.
        game.RunFrames(120);
        var before = heard;
        // Counts bytes allocated by this thread only, so the frames have to run on the test's own
        // thread, as they do here.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        game.RunFrames(120);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Assert.Equal(before + 120, heard);
        Assert.Equal(0, allocated);
        Assert.Equal(0, finished);
        Assert.IsType<PlayerOnItemState>(game.Player.CurrentState);
    }

    [Fact]
    public void TheElevatorSpotKeepsThePlayerUntilTheJoystickIsTouched()
    {
        using var game = HeadlessGame.OnFixture();
        var spot = game.ListSpot(new ItemController(Yard.Spot("elevator", Yard.Point), 1f, ItemType.ShowHud), 0f);

        game.PutPlayerAt<PlayerElevatorState>(Yard.Point);
        game.RunSeconds(3);
        Assert.IsType<PlayerElevatorState>(game.Player.CurrentState);

        game.TouchJoystick();
        Assert.IsType<PlayerWalkState>(game.Player.CurrentState);
        Assert.Contains(spot, game.GameManager.Items);
    }
}
