/*
 * Plays the purchase of hotel 1's areas in a headless game, from the level that unlocks an area
 * through paying by standing on its spot to the walls, save keys and hotel look that follow.
 * RaiseLevel stores a level and announces it, which moves a waiting area to ready; StandOn then
 * keeps the player on the spot for a number of frames, each taking one unit of cash off the price.
 * Area 2 costs 300 and a new game starts with 100 cash, and the expected sums follow from these.
 */
using Bellhop.Tests.Support;
using Game;
using Game.Content;
using Game.Places;
using Game.Places.Areas;
using Game.Places.Areas.States;
using Game.Places.Construction;
using Game.Platform;
using Game.Platform.Headless;
using Game.States;

namespace Bellhop.Tests.Places;

public class AreaPurchaseIntegrationTests
{
    private const string Area2 = "Hotel1Area2";

    private static HeadlessGame Started(HeadlessScope scope) => new HeadlessGame(scope).RunUntilPlaying();

    /// <summary>
    /// Single throws unless exactly one area has the number, so a broken layout fails here and not
    /// in a later assertion.
    /// </summary>
    private static AreaController Area(HeadlessGame game, int number) => game.GameManager.Areas.Single(a => a.Number == number);

    /// <summary>
    /// Storing comes first because listeners compare against the stored level when the event
    /// arrives. Storing alone leaves waiting areas as they are.
    /// </summary>
    private static void RaiseLevel(HeadlessGame game, int lvl)
    {
        game.GameManager.Model.SaveLvl(lvl);
        game.GameManager.FireLevelChanged(lvl);
    }

    private static void StandOn(HeadlessGame game, AreaController area, int frames) => game.HearPlayerOn(area.ItemBuyUpdate, frames);

    [Fact]
    public void RaisedLevelOpensArea2WhichIsBoughtByStandingAndOpensItsWalls()
    {
        using var game = Started(new HeadlessScope());
        var hub = game.GameManager;
        var area = Area(game, 2);
        Assert.IsType<AreaWaitForLevelState>(area.CurrentState);
        Assert.Equal("Level 2", area.View.HudView.Info);
        Assert.IsType<AreaPurchasedState>(Area(game, 1).CurrentState);
        Assert.DoesNotContain(Area(game, 1).ItemBuyUpdate, hub.Items);

        RaiseLevel(game, 2);
        Assert.IsType<AreaReadyToPurchaseState>(area.CurrentState);
        Assert.Equal("New Area", area.View.HudView.Info);
        Assert.Contains(area.ItemBuyUpdate, hub.Items);

        // 150 frames outlast the 100 cash. Payment stops at 0 with 300 - 100 = 200 still owed, and
        // that rest is written to the store and shown as the price.
        StandOn(game, area, 150);
        Assert.Equal(0, hub.Model.Cash);
        Assert.Equal(200, area.Model.PricePurchase);
        Assert.Equal(200, game.Scope.Store.GetInt("PricePurchase" + Area2));
        Assert.Equal(GameConstants.CashIconString + " 200", area.View.HudView.Price);

        hub.Model.AddCash(1000);
        hub.Model.Save();
        // 200 frames pay the rest and one is spare, leaving 1000 - 200 = 800.
        StandOn(game, area, 201);

        Assert.Equal(800, hub.Model.Cash);
        Assert.True(area.Model.IsPurchased);
        Assert.IsType<AreaPurchasedState>(area.CurrentState);
        Assert.DoesNotContain(area.ItemBuyUpdate, hub.Items);
        Assert.Equal(1, game.Scope.Store.GetInt("IsPurchased" + Area2));
        // The remaining price is kept only while a purchase is under way; the purchased flag
        // replaces it.
        Assert.False(game.Scope.Store.HasKey("PricePurchase" + Area2));
        Assert.Contains("\"Cash\":800", game.Scope.Store.GetString("model", ""));

        var hotel = game.Context.Get<Game.Level.LevelView>().GameObject.GetComponent<HotelLayoutView>()!;
        Assert.True(hotel.Navigation.IsAreaBought(2));
        // HideOnArea names the area whose purchase removes the wall, so area 1's wall towards 2
        // goes while the one towards 3 stays.
        var wallToArea2 = Area(game, 1).View.HidingWallsViews.Single(w => w.HideOnArea == 2);
        Assert.False(wallToArea2.GameObject.ActiveSelf);
        Assert.True(Area(game, 1).View.HidingWallsViews.Single(w => w.HideOnArea == 3).GameObject.ActiveSelf);
        Assert.All(area.View.FloorViews, floor => Assert.True(floor.Meshes[0].ActiveInHierarchy));

        // The hotel's look follows the level and not the purchase: area 3 is still unbought when
        // the look changes.
        RaiseLevel(game, 3);
        Assert.Equal(3, hotel.Look.Level);
        Assert.Same(hotel.Look.LookFor(3), hotel.Look.Current);
    }

    [Fact]
    public void PurchaseStoppedHalfwayResumesAfterARestartAndAsksOnlyTheRest()
    {
        // Declared outside the block so that the saved data outlives the first game, which is
        // disposed before the second one starts.
        InMemoryKeyValueStore saved;
        using (var game = Started(new HeadlessScope()))
        {
            RaiseLevel(game, 2);
            game.GameManager.Model.AddCash(400);
            game.GameManager.Model.Save();
            // With 100 + 400 = 500 cash, 120 frames pay 120: 180 is still owed and 380 is left.
            StandOn(game, Area(game, 2), 120);
            Assert.Equal(180, Area(game, 2).Model.PricePurchase);
            Assert.Equal(380, game.GameManager.Model.Cash);
            saved = game.Scope.Store.CopyCommitted();
        }

        using var scope = new HeadlessScope(store: saved);
        using var again = Started(scope);
        var area = Area(again, 2);
        Assert.IsType<AreaReadyToPurchaseState>(area.CurrentState);
        Assert.Equal(180, area.Model.PricePurchase);
        Assert.Equal(380, again.GameManager.Model.Cash);

        // Twenty frames more than the 180 owed. Cash ends at 380 - 180 = 200, so nothing is taken
        // once the area is bought.
        StandOn(again, area, 200);

        Assert.True(area.Model.IsPurchased);
        Assert.Equal(200, again.GameManager.Model.Cash);
        // The second game was started on this same store, so the check sees what it wrote.
        Assert.False(saved.HasKey("PricePurchase" + Area2));
    }

    [Fact]
    public void Area3RechecksItsLevelWhenArea2IsBoughtWhileArea2IgnoresPurchases()
    {
        using var game = Started(new HeadlessScope());
        var hub = game.GameManager;
        // Stored without announcing it, so area 3 keeps waiting although its level is reached.
        // Only then can the events below show what makes it look again.
        hub.Model.SaveLvl(3);
        var area3 = Area(game, 3);
        Assert.IsType<AreaWaitForLevelState>(area3.CurrentState);

        // Only the event is raised; nothing is bought. Area 3 must react to its predecessor, area
        // 2, and not to area 1.
        hub.FireAreaPurchased(Area(game, 1));
        Assert.IsType<AreaWaitForLevelState>(area3.CurrentState);
        hub.FireAreaPurchased(Area(game, 2));
        Assert.IsType<AreaReadyToPurchaseState>(area3.CurrentState);
        // Level 3 would be enough for area 2 as well, so its waiting state shows that purchase
        // events do not make it check.
        Assert.IsType<AreaWaitForLevelState>(Area(game, 2).CurrentState);
    }

    [Fact]
    public void LockedSpotPointsAtTheLevelAndStaysListed()
    {
        using var game = Started(new HeadlessScope());
        var hub = game.GameManager;
        var area = Area(game, 2);
        // Null until the notification arrives, so a missing event cannot pass for a level.
        int? needed = null;
        hub.ON_NOTIFICATION_NEED_LVL += (_, lvl) => needed = lvl;

        // Raises the contact event directly, without moving the player or running frames.
        area.ItemBuyUpdate.FirePlayerOnItem();

        Assert.Equal(2, needed);
        Assert.Contains(area.ItemBuyUpdate, hub.Items);
        Assert.IsType<Game.Actors.Player.States.PlayerPauseState>(hub.Player!.CurrentState);
        Assert.Equal(100, hub.Model.Cash);
    }
}
