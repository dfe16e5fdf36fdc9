using System.Numerics;
using Bellhop.Tests.Support;
using Game;
using Game.Actors.Player.States;
using Game.Managers;
using Game.Places.Rooms;
using Game.Places.Rooms.States;
using Game.Places.Rooms.Upgrade;
using Game.Platform;
using Game.Platform.Headless;

namespace Bellhop.Tests.Places;

/// <summary>Room 0's first upgrade (60, open from progress 5) paid unit by unit from a saved purse.</summary>
public class UpgradePaymentTests
{
    private const int UpgradePrice = 60;

    // A saved hotel 1 with this purse and enough progress for room 0's first upgrade.
    private static HeadlessGame Started(int cash)
    {
        var scope = new HeadlessScope();
        scope.Store.SetString("model", "{\"Cash\":" + cash + ",\"Hotel\":1,\"Inventories\":[]}");
        scope.Store.SetInt("HotelProgress1", 5);
        return new HeadlessGame(scope).RunUntilPlaying();
    }

    private static RoomController Room0(HeadlessGame game) => game.GameManager.Rooms.Single(r => r.Model.ID == "Hotel1Room0");

    [Theory]
    [InlineData(0, 0, UpgradePrice)]
    [InlineData(1, 0, UpgradePrice - 1)]
    [InlineData(3, 0, UpgradePrice - 3)]
    [InlineData(25, 15, UpgradePrice - 10)]
    public void TenFramesOnTheSpotPayWhatThePurseHoldsAndNeverMore(int cash, int cashLeft, int priceLeft)
    {
        using var game = Started(cash);
        var room = Room0(game);
        Assert.Contains(room.ItemBuyUpdate, game.GameManager.Items);
        int coins = 0;
        game.GameManager.FLY_TO_REMOVE_CASH += _ => coins++;

        game.HearPlayerOn(room.ItemBuyUpdate, 10);

        Assert.Equal(cashLeft, game.GameManager.Model.Cash);
        Assert.Equal(priceLeft, room.Model.PriceNextLvl);
        Assert.Equal(UpgradePrice - priceLeft, coins);
        Assert.Equal(0, room.Model.Lvl);
        Assert.Contains("\"Cash\":" + cashLeft + ",", game.Scope.Store.GetString("model", ""), StringComparison.Ordinal);
    }

    // Part of the price paid: the label counts down, the look picker waits for the last unit, and a restart
    // asks only the rest.
    [Fact]
    public void PartPaidUpgradeShowsTheRestAndResumesAfterARestart()
    {
        using var again = Started(100);
        var room = Room0(again);
        again.HearPlayerOn(room.ItemBuyUpdate, 20);

        Assert.Equal(GameConstants.CashIconString + " 40", room.View.HudView.Price);
        Assert.Empty(again.Context.Get<HudManager>().AdditionalHuds.OfType<RoomUpgradeHudMediator>());
        Assert.IsNotType<PlayerPauseState>(again.GameManager.Player!.CurrentState);

        again.Restart();
        var resumed = Room0(again);
        Assert.Equal((80L, 40), (again.GameManager.Model.Cash, resumed.Model.PriceNextLvl));

        again.HearPlayerOn(resumed.ItemBuyUpdate, 40);

        Assert.Equal((1, 40L), (resumed.Model.Lvl, again.GameManager.Model.Cash));
        Assert.Single(again.Context.Get<HudManager>().AdditionalHuds.OfType<RoomUpgradeHudMediator>());
    }

    [Fact]
    public void ExactPriceBuysTheLevelWithTheLastCoin()
    {
        using var game = Started(UpgradePrice);
        var room = Room0(game);

        game.HearPlayerOn(room.ItemBuyUpdate, UpgradePrice);

        Assert.Equal(1, room.Model.Lvl);
        Assert.Equal(0, game.GameManager.Model.Cash);
        // The look picker is open: the player waits for the pick.
        Assert.IsType<PlayerPauseState>(game.GameManager.Player!.CurrentState);
    }

    [Fact]
    public void AfterAGuestHasStayedAndTheBedsAreCleanTheSpotStillTakesOneUnitAFrame()
    {
        using var game = Started(100);
        var hub = game.GameManager;
        var room = Room0(game);
        var player = hub.Player!;

        // One whole guest cycle: available, occupied, used, cleaned by the player, available again.
        room.IsAvailable = false;
        room.Occupy();
        game.RunSeconds(room.Model.StayDuration + 0.5);
        Assert.IsType<RoomUsedState>(room.CurrentState);
        foreach (var bed in room.Items)
        {
            player.Transform.Position = bed.Transform.Position;
            game.RunSeconds(3.0);
        }

        Assert.IsType<RoomAvailableState>(room.CurrentState);
        player.Transform.Position = new Vector3(0f, 0f, -5f);
        game.RunSeconds(1.0);
        Assert.Equal(100, hub.Model.Cash);

        game.HearPlayerOn(room.ItemBuyUpdate, 1);
        Assert.Equal((99, UpgradePrice - 1), (hub.Model.Cash, room.Model.PriceNextLvl));

        // Emptied purse: the spot stays, nothing more is taken.
        hub.Model.AddCash(-hub.Model.Cash);
        game.HearPlayerOn(room.ItemBuyUpdate, 5);
        Assert.Equal((0, UpgradePrice - 1), (hub.Model.Cash, room.Model.PriceNextLvl));
    }
}
