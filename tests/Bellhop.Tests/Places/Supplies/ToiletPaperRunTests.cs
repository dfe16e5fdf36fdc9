/*
 * Plays one supply run from start to end: the player takes toilet paper from a utility shelf and
 * hands it to a cabin that has run out. The save is prepared so that both spots are listed at the
 * start. The player's own states do the work, and the test waits for each result before going on.
 */
using Bellhop.Tests.Support;
using Game.Actors.Player.States;
using Game.Hotel;
using Game.Places.Items;

namespace Bellhop.Tests.Places.Supplies;

public class ToiletPaperRunTests
{
    [Fact]
    public void PaperFromAShelfRestoresACabinThatRanOut()
    {
        // A bought toilet block whose first cabin has used its paper, and enough progress for the utility room.
        var scope = new HeadlessScope();
        scope.Store.SetInt("IsPurchasedHotel1WC0", 1);
        // Three visits use up a roll, so the cabin starts out of paper and is listed as a spot.
        scope.Store.SetInt("VisitsCountHotel1WC0ToiletCabine0", 3);
        scope.Store.SetInt("HotelProgress1", 20);
        using var game = HeadlessGame.OnFixture(scope);
        var store = game.Store;

        var hub = game.GameManager;
        var shelf = Assert.IsType<ItemUtilityController>(game.ListedSpot(ItemType.UtilityToiletPaper));
        var cabin = Assert.IsType<ItemToiletController>(game.ListedSpot(ItemType.ToiletCabine));
        Assert.False(cabin.IsAvailable());

        game.StandOn<PlayerGetInventoryState>(shelf);
        // Entering the state does not yet give the paper, so frames run until the inventory fills.
        game.RunUntil("take paper from the shelf", () => hub.Model.Inventories.Count > 0);
        Assert.Equal(new[] { InventoryType.ToiletPaper }, hub.Model.Inventories.Take(1));
        Assert.Contains("[1", store.GetString("model"));

        game.TouchJoystick();
        game.StandOn<PlayerPassInventoryState>(cabin);
        game.RunUntil("hand the paper to the cabin", () => cabin.IsAvailable());

        // The fallback of -1 separates a saved 0 from a missing key.
        Assert.Equal(0, store.GetInt("VisitsCountHotel1WC0ToiletCabine0", -1));
        Assert.DoesNotContain(cabin, hub.Items);
    }
}
