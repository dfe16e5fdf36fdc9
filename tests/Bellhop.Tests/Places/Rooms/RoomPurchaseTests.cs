/*
 * Follows rooms of hotel 1 from hidden, through for sale, to bought, in a headless game built on
 * the fixture scene. Most tests pay by making a buy spot hear the player for a number of frames;
 * one lets the player's own states do it. They then compare the room's state, the hub's lists, the
 * view and the saved keys, which have to change together. A fresh save starts with 100 cash, room
 * 0 bought and room 1 for sale at 40.
 */
using Bellhop.Tests.Support;
using Game.Actors.Player.States;
using Game.Content;
using Game.Hotel;
using Game.Places;
using Game.Places.Rooms.States;
using static Bellhop.Tests.Support.Pieces;

namespace Bellhop.Tests.Places.Rooms;

public class RoomPurchaseTests
{
    /// <summary>
    /// Pays in two steps, so that the half-paid state can be checked as well as the finished
    /// purchase.
    /// </summary>
    [Fact]
    public void Room1IsBoughtByStandingOnItsSpot()
    {
        using var game = HeadlessGame.OnFixture();
        var hub = game.GameManager;
        var room = game.Room(1);
        var progress = new List<int>();
        // Subscribed before any payment, so a reward raised too early or twice would show up in
        // the list.
        hub.ADD_GAME_PROGRESS += (_, delta) => progress.Add(delta);

        Assert.IsType<RoomReadyToPurchaseState>(room.CurrentState);
        Assert.Contains(room.ItemBuyUpdate, hub.Items);
        Assert.True(room.View.HudView.GameObject.ActiveSelf);
        Assert.False(room.View.MeshesHolder.ActiveSelf);
        Assert.All(room.View.Items, bed => Assert.False(bed.Available!.Meshes[0].ActiveInHierarchy));
        // Unbought rooms are in the hub's room list as well, so its count says nothing about how
        // many can take guests.
        Assert.Equal(7, hub.Rooms.Count);
        Assert.Contains(room, hub.Entities);

        // Each frame on the spot moves one unit of cash into the price: 39 frames take the purse
        // from 100 to 61 and the price from 40 to 1. The remaining price is saved along the way.
        game.HearPlayerOn(room.ItemBuyUpdate, 39);
        Assert.Equal(61, hub.Model.Cash);
        Assert.Equal(1, room.Model.PricePurchase);
        Assert.Equal(1, game.Store.GetInt("PricePurchaseHotel1Room1"));
        Assert.False(room.Model.IsPurchased);

        // Five frames are offered but one unit is owed, so the purse must stop at 60 and not fall
        // to 56.
        game.HearPlayerOn(room.ItemBuyUpdate, 5);

        Assert.Equal(60, hub.Model.Cash);
        Assert.Contains("\"Cash\":60", game.Store.GetString("model", ""));
        Assert.True(room.Model.IsPurchased);
        Assert.Equal(1, game.Store.GetInt("IsPurchasedHotel1Room1"));
        // The remaining price is kept while a purchase is under way; once the room is bought, the
        // purchase flag replaces it.
        Assert.False(game.Store.HasKey("PricePurchaseHotel1Room1"));
        // The fallback of 1 makes a missing key fail, so this proves that the purchase wrote a 0.
        Assert.Equal(0, game.Store.GetInt("IsUsedHotel1Room1", 1));
        Assert.Equal(new[] { 3 }, progress);
        Assert.IsType<RoomAvailableState>(room.CurrentState);
        Assert.True(room.IsAvailable);
        Assert.IsType<PlayerPauseState>(hub.Player!.CurrentState);

        // The next level waits for progress 7: no upgrade spot and no HUD yet.
        Assert.DoesNotContain(room.ItemBuyUpdate, hub.Items);
        Assert.False(room.View.HudView.GameObject.ActiveSelf);

        Assert.True(room.View.MeshesHolder.ActiveInHierarchy);
        Assert.Equal(new[] { true, false, false }, Shown(room.View.InsideWalls));
        Assert.All(room.View.Items, bed => Assert.True(bed.Available!.Meshes[0].ActiveInHierarchy));
        Assert.True(game.Hotel.Navigation.IsPlaceBought(new PlaceKey(EntityType.Room, 1)));
    }

    /// <summary>
    /// Covers the path the frame-by-frame test skips: the player is put on the spot and the game's
    /// own states make the payment, with the same 40 taken from the purse.
    /// </summary>
    [Fact]
    public void PlayerOnTheSpotBuysTheRoomThroughItsOwnStates()
    {
        using var game = HeadlessGame.OnFixture();
        var hub = game.GameManager;
        var room = game.Room(1);

        game.StandOn(room.ItemBuyUpdate, "room 1 is bought", () => room.Model.IsPurchased);

        Assert.True(room.Model.IsPurchased);
        Assert.Equal(60, hub.Model.Cash);
        Assert.IsType<RoomAvailableState>(room.CurrentState);
        Assert.DoesNotContain(room.ItemBuyUpdate, hub.Items);
    }

    /// <summary>
    /// Room 0 is the one free room of a fresh save, so clearing its flag leaves nothing to find
    /// until room 1 is bought. Room 0 is still reserved then, and the search must pass over it.
    /// </summary>
    [Fact]
    public void RoomsAreFoundFreeInOrderAndTheReservedOneIsSkipped()
    {
        using var game = HeadlessGame.OnFixture();
        var hub = game.GameManager;
        Assert.Same(game.Room(0), hub.FindAvailableRoom());

        game.Room(0).IsAvailable = false;
        Assert.Null(hub.FindAvailableRoom());

        game.AddCash(100);
        game.HearPlayerOn(game.Room(1).ItemBuyUpdate, 40);
        Assert.Same(game.Room(1), hub.FindAvailableRoom());
    }

    /// <summary>
    /// A saved used flag of 0 opens the room free, and 1 opens it dirty with its beds waiting to be
    /// cleaned.
    /// </summary>
    [Theory]
    [InlineData(0, typeof(RoomAvailableState))]
    [InlineData(1, typeof(RoomUsedState))]
    public void Room0StartsBoughtAndKeepsItsSavedDirt(int savedUsed, Type expected)
    {
        using var scope = new HeadlessScope();
        scope.Store.SetInt("IsUsedHotel1Room0", savedUsed);
        using var game = HeadlessGame.OnFixture(scope);
        var room = game.Room(0);

        // Room 0 counts as bought although no purchase flag was ever saved for it.
        Assert.False(scope.Store.HasKey("IsPurchasedHotel1Room0"));
        Assert.True(room.Model.IsPurchased);
        Assert.IsType(expected, room.CurrentState);
        Assert.Equal(savedUsed == 0, room.IsAvailable);
        // For 1, every bed must be in the hub's list; for 0, it is enough that one bed is not.
        Assert.Equal(savedUsed == 1, room.Items.All(bed => game.GameManager.Items.Contains(bed)));
    }

    /// <summary>
    /// Two conditions guard the room. Progress 20 does not reveal it while its area is unbought,
    /// and buying the area puts it up for sale.
    /// </summary>
    [Fact]
    public void RoomOfAnUnboughtAreaStaysHiddenUntilTheAreaIsBought()
    {
        using var game = HeadlessGame.OnFixture();
        var hub = game.GameManager;
        var room = game.Room(2);
        Assert.IsType<RoomHiddenState>(room.CurrentState);

        game.RaiseProgress(20);
        Assert.IsType<RoomHiddenState>(room.CurrentState);
        Assert.DoesNotContain(room.ItemBuyUpdate, hub.Items);

        game.RaiseLevel(2);
        var area = game.Area(2);
        // The purse starts at 100, so it is topped up before the player stands 301 frames on the
        // area's spot.
        game.AddCash(1000);
        game.HearPlayerOn(area.ItemBuyUpdate, 301);
        Assert.True(area.Model.IsPurchased);

        Assert.IsType<RoomReadyToPurchaseState>(room.CurrentState);
        Assert.Contains(room.ItemBuyUpdate, hub.Items);
        Assert.True(room.View.HudView.GameObject.ActiveSelf);
        // The closed shell shows; the room's own walls and interior do not.
        Assert.True(SceneLookup.Get(room.View.Transform, "WallsHidden/Wall0/Mesh").GameObject.ActiveInHierarchy);
        Assert.False(SceneLookup.Get(room.View.Transform, "OutsideWalls").GameObject.ActiveInHierarchy);
        Assert.False(room.View.MeshesHolder.ActiveInHierarchy);
    }
}
