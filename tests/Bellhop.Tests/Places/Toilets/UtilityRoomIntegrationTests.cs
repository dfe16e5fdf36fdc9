/*
 * Runs a whole headless hotel to check when a utility room opens and what its shelves do. A room
 * goes from the hidden to the purchased state only when its area is bought and the hotel's
 * progress is high enough, and only then do its shelves join the hub's item list, where the player
 * can find them. The first test raises progress in an area already owned; the second buys the area
 * with progress already in place. A finished shelf puts paper into the hub's inventories and saves
 * the model.
 */
using Bellhop.Tests.Support;
using Game.Hotel;
using Game.Places.Areas.States;
using Game.Places.Utilities.States;

namespace Bellhop.Tests.Places.Toilets;

public class UtilityRoomIntegrationTests
{
    [Fact]
    public void RoomOfABoughtAreaOpensWithProgressListsItsShelvesAndHandsOutPaper()
    {
        using var game = HeadlessGame.OnFixture();
        var hub = game.GameManager;
        var utility = game.UtilityRoom(0);
        Assert.Equal("Hotel1Utility0", utility.Model.ID);
        Assert.IsType<UtilityHiddenState>(utility.CurrentState);
        Assert.False(utility.View.MeshesHolder.ActiveSelf);
        Assert.NotEmpty(utility.View.WallsHiddenState);
        Assert.All(utility.View.WallsHiddenState, wall => Assert.True(wall.Meshes[0].ActiveInHierarchy));
        // Progress 4 is one short of what room 0 needs, so the pair 4 and 5 pins the exact
        // threshold.
        game.RaiseProgress(4);
        Assert.IsType<UtilityHiddenState>(utility.CurrentState);

        game.RaiseProgress(5);

        Assert.IsType<UtilityPurchasedState>(utility.CurrentState);
        Assert.True(utility.View.MeshesHolder.ActiveInHierarchy);
        Assert.All(utility.View.WallsHiddenState, wall => Assert.False(wall.Meshes[0].ActiveSelf));
        Assert.NotEmpty(utility.View.OutsideWalls);
        Assert.All(utility.View.OutsideWalls, wall => Assert.True(wall.Meshes[0].ActiveInHierarchy));
        Assert.Equal(2, utility.Items.Count);
        Assert.All(utility.Items, shelf => Assert.Contains(shelf, hub.Items));
        Assert.All(utility.Items, shelf => Assert.Equal(0.3f, shelf.Model.Duration));
        Assert.Equal(0, utility.Model.PricePurchase);

        // The player's pick-up runs the shelf's timer down, then tells its owner.
        var shelf = utility.Items[1];
        shelf.Model.Duration = 0f;
        shelf.FireItemFinished();
        // The second call comes before the shelf is armed again and must add nothing: the list
        // below still holds one paper.
        shelf.FireItemFinished();
        Assert.Equal(new[] { InventoryType.ToiletPaper }, hub.Model.Inventories);
        Assert.Contains("\"Inventories\":[1]", game.Store.GetString("model", ""));

        // Brackets the re-arming: the timer is still 0 after 0.4 seconds and back at 0.3 after
        // 0.55 in total.
        game.RunSeconds(0.4);
        Assert.Equal(0f, shelf.Model.Duration);
        game.RunSeconds(0.15);
        Assert.Equal(0.3f, shelf.Model.Duration);
        shelf.FireItemFinished();
        Assert.Equal(2, hub.Model.Inventories.Count);
    }

    [Fact]
    public void RoomOpensWhenItsAreaIsBoughtOnceTheProgressSuffices()
    {
        // The fixture's utility rooms 1 and 2 stand in areas 2 and 3; room 1 waits for progress 13.
        var scope = HeadlessGame.NewSave(hotel: 1, cash: 1000);
        // The saved values must be in the store before the game starts from this scope. Progress
        // 20 exceeds the 13 room 1 waits for, so only the unbought area keeps it hidden.
        scope.Store.SetInt("HotelProgress1", 20);
        scope.Store.SetInt("HotelLvl1", 2);
        using var game = HeadlessGame.OnFixture(scope);
        var hub = game.GameManager;
        var utility = game.UtilityRoom(1);
        Assert.IsType<UtilityHiddenState>(utility.CurrentState);
        Assert.All(utility.Items, shelf => Assert.DoesNotContain(shelf, hub.Items));

        var area = hub.FindArea(2)!;
        Assert.IsType<AreaReadyToPurchaseState>(area.CurrentState);
        // One unit is paid each time, so 300 times takes the purse from 1000 to 700 and completes
        // the purchase.
        game.HearPlayerOn(area.ItemBuyUpdate, 300);

        Assert.True(area.Model.IsPurchased);
        Assert.IsType<UtilityPurchasedState>(utility.CurrentState);
        Assert.All(utility.Items, shelf => Assert.Contains(shelf, hub.Items));
        Assert.Equal(700, hub.Model.Cash);
        Assert.IsType<UtilityHiddenState>(game.UtilityRoom(2).CurrentState);
    }
}
