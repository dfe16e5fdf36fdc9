/*
 * Checks that the first toilet block comes back from a save in the right state, and that its line
 * moves on when a guest leaves. The saves are written by hand, key by key, before the game starts,
 * so a case needs no earlier session. The sale tests vary progress and the part already paid; the
 * guest test varies how much of a roll is used.
 */
using Bellhop.Tests.Support;
using Game.Actors.Units;
using Game.Places.Toilets;
using Game.Places.Toilets.States;

namespace Bellhop.Tests.Places.Toilets;

/// <summary>Hotel 1's first toilet block (area 1, for sale from progress 3, price 60) across restarts and guests.</summary>
public class ToiletRestartTests
{
    private static ToiletController Block(HeadlessGame game) => game.GameManager.Toilets.Single(t => t.Model.ID == "Hotel1WC0");

    private static HeadlessGame Started(HeadlessScope scope) => new HeadlessGame(scope).RunUntilPlaying();

    /// <summary>
    /// The cases are progress exactly at the threshold, progress far above it, and a block with 25
    /// of its 60 already paid.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(40, 0)]
    [InlineData(3, 25)]
    public void BlockForSaleWhenSavedComesBackWithItsSpotAndPrice(int progress, int paid)
    {
        using var scope = new HeadlessScope();
        scope.Store.SetInt("HotelProgress1", progress);
        if (paid > 0)
        {
            // The key holds what is still owed, not what was paid: 25 paid is saved as 35. With
            // nothing paid the key is left out, and the full price must come back by itself.
            scope.Store.SetInt("PricePurchaseHotel1WC0", 60 - paid);
        }

        using var game = Started(scope);
        var hub = game.GameManager;
        var toilet = Block(game);

        Assert.IsType<ToiletReadyToPurchaseState>(toilet.CurrentState);
        Assert.Contains(toilet.ItemBuyUpdate, hub.Items);
        Assert.True(toilet.View.HudView.GameObject.ActiveSelf);
        Assert.Equal(60 - paid, toilet.Model.PricePurchase);

        int coins = 0;
        // One coin is sent for each unit of cash, so the count must equal the price that was left.
        hub.FLY_TO_REMOVE_CASH += _ => coins++;
        // Runs exactly as many frames as there are units owed: with 25 paid, 35 frames finish the
        // purchase and leave 65 cash.
        game.HearPlayerOn(toilet.ItemBuyUpdate, 60 - paid);
        Assert.IsType<ToiletPurchasedState>(toilet.CurrentState);
        Assert.Equal(100 - (60 - paid), hub.Model.Cash);
        Assert.Equal(60 - paid, coins);
    }

    [Fact]
    public void BlockBelowItsProgressComesBackHiddenWithoutASpot()
    {
        using var scope = new HeadlessScope();
        // One below the threshold of 3, the highest progress at which the block must stay hidden.
        scope.Store.SetInt("HotelProgress1", 2);
        using var game = Started(scope);
        var toilet = Block(game);

        Assert.IsType<ToiletHiddenState>(toilet.CurrentState);
        Assert.DoesNotContain(toilet.ItemBuyUpdate, game.GameManager.Items);
        Assert.False(toilet.View.HudView.GameObject.ActiveSelf);
    }

    // Both cabins taken, two guests waiting, a guest comes out of cabin 0 (3 visits to a roll): a cabin with
    // paper left calls the front guest in, one out of paper waits for the player.
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void GuestLeavingACabinCallsTheFrontGuestInWhilePaperIsLeft(int visitsBefore, bool called)
    {
        using var scope = new HeadlessScope();
        scope.Store.SetInt("IsPurchasedHotel1WC0", 1);
        scope.Store.SetInt("VisitsCountHotel1WC0ToiletCabine0", visitsBefore);
        using var game = Started(scope);
        var toilet = Block(game);
        var cabin = toilet.Cabines[0];
        var line = toilet.Line;
        var first = new UnitController();
        var second = new UnitController();
        line.PlaceUnitMap[line.Places[0]] = first;
        line.PlaceUnitMap[line.Places[1]] = second;
        // Sending a guest marks the cabin as taken, so after both calls the block has none to
        // offer.
        toilet.SendToCabine(new UnitController(), toilet.Cabines[0]);
        toilet.SendToCabine(new UnitController(), toilet.Cabines[1]);
        Assert.Null(toilet.GetAvailableCabine());

        cabin.FireUnitLeftToiletCabine();

        // The departure is counted before paper is checked: 2 visits before make 3, which empties
        // the roll, while 0 or 1 leave some.
        Assert.Equal(visitsBefore + 1, cabin.VisitsCount);
        // The guest pays 3 in every case, even when the visit used the last of the paper.
        Assert.Equal(3L, toilet.Model.Cash);
        // False in all cases, for different reasons: the next guest has taken the cabin, or it is
        // out of paper.
        Assert.False(toilet.CabinesMap[cabin]);
        // When the front guest was called in, the second has moved up; otherwise the first is
        // still waiting.
        Assert.Same(called ? second : first, line.GetFirstCustomer());
        // The cabin is listed for the player exactly when nobody was called in.
        Assert.Equal(!called, game.GameManager.Items.Contains(cabin));
    }
}
