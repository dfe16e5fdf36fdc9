/*
 * Checks the two states that move toilet paper: taking it from a shelf and handing it to a cabin.
 * Both start a flight through FLY_INVENTORY_ITEM on arrival and finish the item once the flight
 * time has run down. They differ in when the carried list changes: a pick-up is added by the
 * shelf's owner at the finish, played here by ShelfStandIn, while a hand-over is taken off at the
 * start. When the paper stack rules an item out, the idle player stays idle and logs a warning at
 * each search.
 */
using System.Numerics;
using Bellhop.Tests.Support;
using Game.Actors.Player.States;
using Game.Config;
using Game.Hotel;
using Game.Places.Items;
using Game.Platform.Scenes;

namespace Bellhop.Tests.Player.ItemStates;

public class PlayerSupplyStatesTests
{
    private const float FlyTime = 0.3f;

    /// <summary>
    /// Set off from the spot itself, at (60, 1, 60.5), so a flight that used the spot's position
    /// instead of its aim point would fail the comparison.
    /// </summary>
    private static readonly Vector3 Aim = Yard.Point + new Vector3(0f, 1f, 0.5f);

    private static ItemUtilityController Shelf(HeadlessGame game)
    {
        var view = new GameObject("shelf").AddComponent<ItemUtilityView>();
        view.BindAim(Yard.Spot("shelf aim", Aim));
        var shelf = new ItemUtilityController(Yard.Spot("shelf", Yard.Point), 1f, ItemType.UtilityToiletPaper, view);
        return game.ListSpot(shelf, FlyTime);
    }

    private static ItemToiletController Cabin(HeadlessGame game)
    {
        var view = new GameObject("cabin").AddComponent<ItemAimView>();
        view.BindPoints(Yard.Spot("cabin aim", Aim), Yard.Spot("cabin seat", Aim));
        var cabin = new ItemToiletController(Yard.Spot("cabin", Yard.Point), 1f, ItemType.ToiletCabine, view, "Hotel1WC1", 1);
        return game.ListSpot(cabin, FlyTime);
    }

    /// <summary>
    /// Replaces the carried supplies with the given number of papers and saves, so that the stored
    /// model agrees with the list before the player acts.
    /// </summary>
    private static void Carry(HeadlessGame game, int count)
    {
        var model = game.GameManager.Model;
        model.Inventories.Clear();
        for (var i = 0; i < count; i++)
        {
            model.Inventories.Add(InventoryType.ToiletPaper);
        }

        model.Save();
    }

    /// <summary>
    /// Reads the list back from the stored model text rather than from memory, which shows that a
    /// change was really saved. A toilet paper appears there as 1.
    /// </summary>
    private static List<int> SavedInventories(HeadlessGame game)
    {
        var text = game.Store.GetString("model", "");
        return System.Text.Json.JsonDocument.Parse(text).RootElement.GetProperty("Inventories").EnumerateArray().Select(e => e.GetInt32()).ToList();
    }

    [Fact]
    public void StandingAtAShelfTakesPaperOncePerVisitUpToTheLimitThenWarnsEachSecond()
    {
        using var game = HeadlessGame.OnFixture();
        var max = game.Context.Get<GameConfig>().InventoryMax;
        Assert.True(max > 1);
        Carry(game, 1);
        var shelf = Shelf(game);
        // Subscribes to the shelf before the player arrives. Without it nothing would add the
        // paper or arm the shelf again after a pick-up.
        var standIn = new ShelfStandIn(game.GameManager, shelf, FlyTime);
        var flights = new List<(InventoryType Type, Vector3 Start, Vector3 End, float Time)>();
        game.GameManager.FLY_INVENTORY_ITEM += (type, start, end, time) => flights.Add((type, start, end, time));

        game.PutPlayerAt<PlayerGetInventoryState>(Yard.Point);
        Assert.Single(flights);
        // One paper is carried, so the new one flies to slot 2.
        Assert.Equal((InventoryType.ToiletPaper, Aim, game.Player.GetInventoryPosition(2), FlyTime), flights[0]);
        Assert.DoesNotContain(shelf, game.GameManager.Items);

        // Time for every pick-up plus some to spare. Starting from 1 paper, a limit of 3 would
        // mean 2 pick-ups in 4 seconds and a saved list of three.
        game.RunSeconds(max + 1);

        Assert.Equal(max - 1, standIn.Handed);
        Assert.Equal(max - 1, flights.Count);
        Assert.Equal(max, game.GameManager.Model.Inventories.Count);
        Assert.Equal(Enumerable.Repeat((int)InventoryType.ToiletPaper, max), SavedInventories(game));
        Assert.IsType<PlayerIdleState>(game.Player.CurrentState);
        Assert.Contains(shelf, game.GameManager.Items);

        // In step with the second tick: one warning at each of the next two ticks, 60 frames apart.
        const string warning = "Not implemented ItemType: UtilityToiletPaper";
        var warned = game.Warnings(warning);
        Assert.True(warned >= 1);
        // Runs on to the very frame of a new warning, so the count that follows starts right on a
        // search tick.
        while (game.Warnings(warning) == warned)
        {
            game.RunFrames(1);
        }

        // 150 frames cover the ticks at 60 and 120 and end halfway to the one at 180. With the
        // warning that ended the loop, that makes three more than before.
        game.RunFrames(150);
        Assert.Equal(warned + 3, game.Warnings(warning));
        Assert.Equal(max, game.GameManager.Model.Inventories.Count);
    }

    [Fact]
    public void HandingPaperToACabinTakesItFromTheStackAtOnceAndSaves()
    {
        using var game = HeadlessGame.OnFixture();
        Carry(game, 3);
        var cabin = Cabin(game);
        var finished = 0;
        cabin.ITEM_FINISHED += item =>
        {
            finished++;
            game.GameManager.RemoveItem(item);
        };
        var flights = new List<(InventoryType Type, Vector3 Start, Vector3 End, float Time)>();
        game.GameManager.FLY_INVENTORY_ITEM += (type, start, end, time) => flights.Add((type, start, end, time));
        game.PutPlayerAt<PlayerPassInventoryState>(Yard.Point);
        var slot3 = game.Player.GetInventoryPosition(3);

        // The last of the three papers leaves from slot 3. It is off the list and saved while
        // still in flight, before the cabin reports a finish.
        Assert.Equal((InventoryType.ToiletPaper, slot3, Aim, FlyTime), Assert.Single(flights));
        Assert.Equal(2, game.GameManager.Model.Inventories.Count);
        Assert.Equal(new[] { 1, 1 }, SavedInventories(game));
        Assert.Equal(0, finished);

        // The flight lasts 0.3 seconds; the extra 0.05 is about three frames of slack.
        game.RunSeconds(FlyTime + 0.05);
        Assert.Equal(1, finished);
        Assert.IsType<PlayerIdleState>(game.Player.CurrentState);
        // Two more seconds let the idle player search again; no second paper may go to the served
        // cabin.
        game.RunSeconds(2);
        Assert.Equal(2, game.GameManager.Model.Inventories.Count);
        Assert.DoesNotContain(cabin, game.GameManager.Items);
    }

    [Fact]
    public void ACabinIsLeftAloneWithoutPaper()
    {
        using var game = HeadlessGame.OnFixture();
        Carry(game, 0);
        var cabin = Cabin(game);

        game.PutPlayerAt(Yard.Point);
        // Covers at least two of the searches made once a second. The full timer checked below
        // shows that no work was begun on the cabin.
        game.RunSeconds(2.1);

        Assert.IsType<PlayerIdleState>(game.Player.CurrentState);
        Assert.True(game.Warnings("Not implemented ItemType: ToiletCabine") >= 2);
        Assert.Contains(cabin, game.GameManager.Items);
        Assert.Equal(FlyTime, cabin.Model.Duration);
    }
}
