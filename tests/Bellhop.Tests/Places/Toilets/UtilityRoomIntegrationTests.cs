using Bellhop.Tests.Support;
using Game.Hotel;
using Game.Places.Areas.States;
using Game.Places.Utilities;
using Game.Places.Utilities.States;

namespace Bellhop.Tests.Places.Toilets;

public class UtilityRoomIntegrationTests
{
    private static UtilityController Utility(HeadlessGame game, int area) =>
        game.GameManager.Entities.OfType<UtilityController>().Single(u => u.Model.Area == area);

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
        shelf.FireItemFinished();
        Assert.Equal(new[] { InventoryType.ToiletPaper }, hub.Model.Inventories);
        Assert.Contains("\"Inventories\":[1]", game.Store.GetString("model", ""));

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
        var scope = HeadlessGame.NewSave(hotel: 3, cash: 1000);
        scope.Store.SetInt("HotelProgress3", 40);
        scope.Store.SetInt("HotelLvl3", 2);
        // Only the shipped palace has a utility room outside area 1.
        using var game = HeadlessGame.OnShippedHotels(scope);
        var hub = game.GameManager;
        var utility = Utility(game, 2);
        Assert.IsType<UtilityHiddenState>(utility.CurrentState);
        Assert.All(utility.Items, shelf => Assert.DoesNotContain(shelf, hub.Items));

        var area = hub.FindArea(2)!;
        Assert.IsType<AreaReadyToPurchaseState>(area.CurrentState);
        game.HearPlayerOn(area.ItemBuyUpdate, 800);

        Assert.True(area.Model.IsPurchased);
        Assert.IsType<UtilityPurchasedState>(utility.CurrentState);
        Assert.All(utility.Items, shelf => Assert.Contains(shelf, hub.Items));
        Assert.Equal(200, hub.Model.Cash);
        Assert.IsType<UtilityHiddenState>(Utility(game, 4).CurrentState);
    }
}
