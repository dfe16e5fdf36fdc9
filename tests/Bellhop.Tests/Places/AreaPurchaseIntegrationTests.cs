using Bellhop.Tests.Support;
using Game;
using Game.Places.Areas.States;

namespace Bellhop.Tests.Places;

public class AreaPurchaseIntegrationTests
{
    private const string Area2 = "Hotel1Area2";

    [Fact]
    public void RaisedLevelOpensArea2WhichIsBoughtByStandingAndOpensItsWalls()
    {
        using var game = HeadlessGame.OnFixture();
        var hub = game.GameManager;
        var area = game.Area(2);
        Assert.IsType<AreaWaitForLevelState>(area.CurrentState);
        Assert.Equal("Level 2", area.View.HudView.Info);
        Assert.IsType<AreaPurchasedState>(game.Area(1).CurrentState);
        Assert.DoesNotContain(game.Area(1).ItemBuyUpdate, hub.Items);

        game.RaiseLevel(2);
        Assert.IsType<AreaReadyToPurchaseState>(area.CurrentState);
        Assert.Equal("New Area", area.View.HudView.Info);
        Assert.Contains(area.ItemBuyUpdate, hub.Items);

        game.HearPlayerOn(area.ItemBuyUpdate, 150);
        Assert.Equal(0, hub.Model.Cash);
        Assert.Equal(200, area.Model.PricePurchase);
        Assert.Equal(200, game.Store.GetInt("PricePurchase" + Area2));
        Assert.Equal(GameConstants.CashIconString + " 200", area.View.HudView.Price);

        game.AddCash(1000);
        game.HearPlayerOn(area.ItemBuyUpdate, 201);

        Assert.Equal(800, hub.Model.Cash);
        Assert.True(area.Model.IsPurchased);
        Assert.IsType<AreaPurchasedState>(area.CurrentState);
        Assert.DoesNotContain(area.ItemBuyUpdate, hub.Items);
        Assert.Equal(1, game.Store.GetInt("IsPurchased" + Area2));
        Assert.False(game.Store.HasKey("PricePurchase" + Area2));
        Assert.Contains("\"Cash\":800", game.Store.GetString("model", ""));

        var hotel = game.Hotel;
        Assert.True(hotel.Navigation.IsAreaBought(2));
        var wallToArea2 = game.Area(1).View.HidingWallsViews.Single(w => w.HideOnArea == 2);
        Assert.False(wallToArea2.GameObject.ActiveSelf);
        Assert.True(game.Area(1).View.HidingWallsViews.Single(w => w.HideOnArea == 3).GameObject.ActiveSelf);
        Assert.All(area.View.FloorViews, floor => Assert.True(floor.Meshes[0].ActiveInHierarchy));

        game.RaiseLevel(3);
        Assert.Equal(3, hotel.Look.Level);
        Assert.Same(hotel.Look.LookFor(3), hotel.Look.Current);
    }

    [Fact]
    public void PurchaseStoppedHalfwayResumesAfterARestartAndAsksOnlyTheRest()
    {
        using var game = HeadlessGame.OnFixture();
        game.RaiseLevel(2);
        game.AddCash(400);
        game.HearPlayerOn(game.Area(2).ItemBuyUpdate, 120);
        Assert.Equal(180, game.Area(2).Model.PricePurchase);
        Assert.Equal(380, game.GameManager.Model.Cash);

        game.Restart();
        var area = game.Area(2);
        Assert.IsType<AreaReadyToPurchaseState>(area.CurrentState);
        Assert.Equal(180, area.Model.PricePurchase);
        Assert.Equal(380, game.GameManager.Model.Cash);

        game.HearPlayerOn(area.ItemBuyUpdate, 200);

        Assert.True(area.Model.IsPurchased);
        Assert.Equal(200, game.GameManager.Model.Cash);
        Assert.False(game.Store.HasKey("PricePurchase" + Area2));
    }

    [Fact]
    public void Area3RechecksItsLevelWhenArea2IsBoughtWhileArea2IgnoresPurchases()
    {
        using var game = HeadlessGame.OnFixture();
        var hub = game.GameManager;
        hub.Model.SaveLvl(3);
        var area3 = game.Area(3);
        Assert.IsType<AreaWaitForLevelState>(area3.CurrentState);

        hub.FireAreaPurchased(game.Area(1));
        Assert.IsType<AreaWaitForLevelState>(area3.CurrentState);
        hub.FireAreaPurchased(game.Area(2));
        Assert.IsType<AreaReadyToPurchaseState>(area3.CurrentState);
        Assert.IsType<AreaWaitForLevelState>(game.Area(2).CurrentState);
    }

    [Fact]
    public void LockedSpotPointsAtTheLevelAndStaysListed()
    {
        using var game = HeadlessGame.OnFixture();
        var hub = game.GameManager;
        var area = game.Area(2);
        int? needed = null;
        hub.ON_NOTIFICATION_NEED_LVL += (_, lvl) => needed = lvl;

        area.ItemBuyUpdate.FirePlayerOnItem();

        Assert.Equal(2, needed);
        Assert.Contains(area.ItemBuyUpdate, hub.Items);
        Assert.IsType<Game.Actors.Player.States.PlayerPauseState>(hub.Player!.CurrentState);
        Assert.Equal(100, hub.Model.Cash);
    }
}
