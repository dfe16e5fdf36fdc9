/*
 * Follows areas 2 and 3 of hotel 1 through level-ups, purchases and restarts, and checks that a
 * bought area is not offered again and that closed areas keep their rooms and toilets hidden. Each
 * test writes a save into a scope and then starts a headless game on it, so state meant to come
 * from a restart must be in the store before the game is built. LevelUp and Progress change a
 * running game instead: they store the value, announce it and run one frame. HearPlayerOn stands
 * in for the player paying on a spot.
 */
using Bellhop.Tests.Support;
using Game.Places.Areas;
using Game.Places.Areas.States;
using Game.Places.Rooms.States;
using Game.Places.Toilets.States;

namespace Bellhop.Tests.Places;

/// <summary>Hotel 1's areas 2 and 3 going on sale with the hotel level, and what their purchase opens.</summary>
public class AreaSaleTests
{
    private static HeadlessGame Started(int cash) => new HeadlessGame(Saved(cash)).RunUntilPlaying();

    /// <summary>
    /// The smallest save these tests need: the given cash, hotel 1 and no inventories. Further keys
    /// can be added to the returned scope until a game is started on it.
    /// </summary>
    private static HeadlessScope Saved(int cash)
    {
        var scope = new HeadlessScope();
        scope.Store.SetString("model", "{\"Cash\":" + cash + ",\"Hotel\":1,\"Inventories\":[]}");
        return scope;
    }

    private static AreaController Area(HeadlessGame game, int number) => game.GameManager.Areas.Single(a => a.Number == number);

    /// <summary>
    /// The value must be stored before the event, because areas read it while handling the event.
    /// The extra frame lets the game run on with the new level before a test looks.
    /// </summary>
    private static void LevelUp(HeadlessGame game, int lvl)
    {
        game.GameManager.Model.SaveLvl(lvl);
        game.GameManager.FireLevelChanged(lvl);
        game.RunFrames(1);
    }

    /// <summary>
    /// Same order as for a level: store, announce, then one frame.
    /// </summary>
    private static void Progress(HeadlessGame game, int progress)
    {
        game.GameManager.Model.SaveProgress(progress);
        game.GameManager.FireProgressChanged(progress);
        game.RunFrames(1);
    }

    [Fact]
    public void BoughtAreaStaysBoughtThroughTheNextLevelUps()
    {
        using var game = Started(2000);
        var hub = game.GameManager;
        var area2 = Area(game, 2);
        LevelUp(game, 2);
        // The price is read before the call and so is still the full one; two frames more than
        // that complete the purchase.
        game.HearPlayerOn(area2.ItemBuyUpdate, area2.Model.PricePurchase + 2);
        Assert.IsType<AreaPurchasedState>(area2.CurrentState);
        // Taken after the purchase, so any later charge for area 2 shows up as a difference.
        long cash = hub.Model.Cash;

        LevelUp(game, 3);
        LevelUp(game, 4);

        Assert.IsType<AreaPurchasedState>(area2.CurrentState);
        Assert.DoesNotContain(area2.ItemBuyUpdate, hub.Items);
        Assert.False(area2.View.HudView.GameObject.ActiveSelf);
        Assert.IsType<AreaReadyToPurchaseState>(Area(game, 3).CurrentState);
        // Standing on the spot of a bought area must cost nothing, even when the contact is forced
        // although the spot is no longer listed.
        game.HearPlayerOn(area2.ItemBuyUpdate, 5);
        Assert.Equal(cash, hub.Model.Cash);
    }

    // Area 3 opens with level 3 whether or not area 2 is bought; buying area 2 afterwards must not offer it again.
    [Fact]
    public void AreaBoughtBeforeItsPredecessorStaysBoughtWhenThePredecessorIsBought()
    {
        // Enough cash for both areas, so neither purchase can stop halfway.
        using var game = Started(3000);
        var hub = game.GameManager;
        var area2 = Area(game, 2);
        var area3 = Area(game, 3);
        LevelUp(game, 3);
        game.HearPlayerOn(area3.ItemBuyUpdate, area3.Model.PricePurchase + 2);
        Assert.IsType<AreaPurchasedState>(area3.CurrentState);

        // Buying area 2 announces a purchase, the very event on which a waiting area 3 checks its
        // level again. An area 3 that is already bought must not fall back to being for sale.
        game.HearPlayerOn(area2.ItemBuyUpdate, area2.Model.PricePurchase + 2);

        Assert.IsType<AreaPurchasedState>(area2.CurrentState);
        Assert.IsType<AreaPurchasedState>(area3.CurrentState);
        Assert.DoesNotContain(area3.ItemBuyUpdate, hub.Items);
    }

    // Two bought neighbours show no wall between them, also after a restart.
    [Fact]
    public void WallBetweenBoughtAreasIsGoneAfterARestart()
    {
        var scope = Saved(100);
        // Level and purchase exist only in the store. No purchase event is raised in this run, so
        // the wall has to be hidden from the saved state alone.
        scope.Store.SetInt("HotelLvl1", 2);
        scope.Store.SetInt("IsPurchasedHotel1Area2", 1);
        using var game = new HeadlessGame(scope).RunUntilPlaying();

        var walls = Area(game, 1).View.HidingWallsViews;
        Assert.False(walls.Single(w => w.HideOnArea == 2).GameObject.ActiveSelf);
        // Area 3 was not bought, so its wall must remain; hiding all walls at the start would fail
        // here.
        Assert.True(walls.Single(w => w.HideOnArea == 3).GameObject.ActiveSelf);
    }

    // The player walks onto the locked spot of area 2: told which level opens it, and the spot stays listed for
    // the next visit.
    [Fact]
    public void LockedSpotStaysListedAfterThePlayerStoodOnIt()
    {
        using var game = Started(100);
        var hub = game.GameManager;
        var area2 = Area(game, 2);
        // A list, because the message may come more than once during three seconds on the spot.
        var needed = new List<int>();
        hub.ON_NOTIFICATION_NEED_LVL += (_, lvl) => needed.Add(lvl);

        // The player is really placed on the spot and the game's own contact detection does the
        // rest, unlike tests that raise the contact themselves.
        hub.Player!.Transform.Position = area2.ItemBuyUpdate.Transform.Position;
        game.RunSeconds(3.0);
        // Stepping away and running on covers the leaving as well, after which the spot must still
        // be listed and locked.
        hub.Player.Transform.Position = new System.Numerics.Vector3(0f, 0f, -5f);
        game.RunSeconds(2.0);

        Assert.Contains(2, needed);
        Assert.Contains(area2.ItemBuyUpdate, hub.Items);
        Assert.IsType<AreaWaitForLevelState>(area2.CurrentState);
        Assert.Equal(100, hub.Model.Cash);
    }

    // Progress far past every threshold, reached while playing or saved before a start: only the places of
    // bought areas may go on sale.
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, false, false)]
    [InlineData(2, true, false)]
    [InlineData(1, false, true)]
    [InlineData(2, false, true)]
    [InlineData(2, true, true)]
    public void PlacesOfAreasStillClosedStayHidden(int lvl, bool buyArea2, bool saved)
    {
        // 2000 cash covers area 2, so with buyArea2 the purchase completes whichever way the state
        // is reached.
        var scope = Saved(2000);
        // Saved cases put level, progress and purchase into the store before the start, so places
        // are judged while the game loads.
        if (saved)
        {
            scope.Store.SetInt("HotelLvl1", lvl);
            scope.Store.SetInt("HotelProgress1", 500);
            scope.Store.SetInt("IsPurchasedHotel1Area2", buyArea2 ? 1 : 0);
        }

        using var game = new HeadlessGame(scope).RunUntilPlaying();
        var hub = game.GameManager;
        // Live cases reach the same state by events. Progress comes last, when area 2 is already
        // open or still closed, so places have to respect their area at that moment.
        if (!saved)
        {
            LevelUp(game, lvl);
            if (buyArea2)
            {
                game.HearPlayerOn(Area(game, 2).ItemBuyUpdate, Area(game, 2).Model.PricePurchase + 2);
            }

            Progress(game, 500);
        }

        Assert.Equal(buyArea2, Area(game, 2).Model.IsPurchased);
        // Area 3 is not bought in any case, so the open areas are 1, or 1 and 2.
        int lastOpen = buyArea2 ? 2 : 1;
        // Hidden alone is not enough: the buy spot must be unlisted too, or the player could still
        // pay for a room in a closed area.
        foreach (var room in hub.Rooms.Where(r => r.Model.Area > lastOpen))
        {
            Assert.IsType<RoomHiddenState>(room.CurrentState);
            Assert.DoesNotContain(room.ItemBuyUpdate, hub.Items);
        }

        foreach (var toilet in hub.Toilets.Where(t => t.Model.Area > lastOpen))
        {
            Assert.IsType<ToiletHiddenState>(toilet.CurrentState);
            Assert.DoesNotContain(toilet.ItemBuyUpdate, hub.Items);
        }

        // The opposite check: with progress at 500 each place in an open area must have appeared,
        // so a game that hides everything fails.
        Assert.All(hub.Rooms.Where(r => r.Model.Area <= lastOpen), room => Assert.IsNotType<RoomHiddenState>(room.CurrentState));
        Assert.All(hub.Toilets.Where(t => t.Model.Area <= lastOpen), toilet => Assert.IsNotType<ToiletHiddenState>(toilet.CurrentState));
    }
}
