using Bellhop.Tests.Support;
using Game.Places.Rooms.States;
using Game.Places.Toilets.States;

namespace Bellhop.Tests.Places;

/// <summary>Rooms and toilet blocks of hotel 1 that are not bought show no interior, however they came to wait.</summary>
public class HiddenPlaceTests
{
    // A fresh game, or a saved one with level 2 and progress past every threshold but area 2 not bought.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PlacesNotBoughtShowNoInteriorAndNoBeds(bool saved)
    {
        using var scope = new HeadlessScope();
        if (saved)
        {
            scope.Store.SetInt("HotelLvl1", 2);
            scope.Store.SetInt("HotelProgress1", 500);
        }

        using var game = new HeadlessGame(scope).RunUntilPlaying();
        var hub = game.GameManager;

        var rooms = hub.Rooms.Where(r => !r.Model.IsPurchased).ToList();
        var toilets = hub.Toilets.Where(t => !t.Model.IsPurchased).ToList();
        Assert.Contains(rooms, r => r.CurrentState is RoomHiddenState);
        Assert.Contains(toilets, t => t.CurrentState is ToiletHiddenState);
        Assert.All(rooms, room =>
        {
            Assert.False(room.View.MeshesHolder.ActiveInHierarchy, room.Model.ID);
            Assert.All(room.View.Items, bed => Assert.False(bed.Available!.Meshes[0].ActiveInHierarchy));
        });
        Assert.All(toilets, toilet => Assert.False(toilet.View.MeshesHolder.ActiveInHierarchy, toilet.Model.ID));
        Assert.All(
            hub.Rooms.Where(r => r.CurrentState is RoomHiddenState),
            room => Assert.False(room.View.HudView.GameObject.ActiveSelf, room.Model.ID));
    }

    // Area 2 bought while its toilet block still waits for progress 17: the closed shell shows, nothing is for sale.
    [Fact]
    public void PlaceOfABoughtAreaWaitingForProgressShowsItsClosedShell()
    {
        using var scope = new HeadlessScope();
        scope.Store.SetString("model", "{\"Cash\":1000,\"Hotel\":1,\"Inventories\":[]}");
        scope.Store.SetInt("HotelLvl1", 2);
        using var game = new HeadlessGame(scope).RunUntilPlaying();
        var hub = game.GameManager;
        var toilet = hub.Toilets.Single(t => t.Model.Area == 2);
        Assert.All(toilet.View.WallsHiddenState, wall => Assert.DoesNotContain(wall.Meshes, mesh => mesh.ActiveInHierarchy));

        var area = hub.Areas.Single(a => a.Number == 2);
        game.HearPlayerOn(area.ItemBuyUpdate, area.Model.PricePurchase + 2);

        Assert.IsType<ToiletHiddenState>(toilet.CurrentState);
        Assert.DoesNotContain(toilet.ItemBuyUpdate, hub.Items);
        Assert.False(toilet.View.MeshesHolder.ActiveInHierarchy);
        Assert.All(toilet.View.WallsHiddenState, wall => Assert.Contains(wall.Meshes, mesh => mesh.ActiveInHierarchy));
    }

    // A block that went from hidden to for sale to bought keeps its closed shell away at every later level.
    [Fact]
    public void BoughtBlockShowsNoClosedShellAfterLevelUps()
    {
        using var game = new HeadlessGame(new HeadlessScope()).RunUntilPlaying();
        var hub = game.GameManager;
        var toilet = hub.Toilets.Single(t => t.Model.ID == "Hotel1WC0");
        hub.Model.SaveProgress(3);
        hub.FireProgressChanged(3);
        game.HearPlayerOn(toilet.ItemBuyUpdate, toilet.Model.PricePurchase + 2);
        Assert.IsType<ToiletPurchasedState>(toilet.CurrentState);

        for (int lvl = 2; lvl <= 3; lvl++)
        {
            hub.Model.SaveLvl(lvl);
            hub.FireLevelChanged(lvl);
            game.RunFrames(1);
            Assert.All(toilet.View.WallsHiddenState, wall => Assert.DoesNotContain(wall.Meshes, mesh => mesh.ActiveSelf));
            Assert.True(toilet.View.MeshesHolder.ActiveInHierarchy);
        }
    }
}
