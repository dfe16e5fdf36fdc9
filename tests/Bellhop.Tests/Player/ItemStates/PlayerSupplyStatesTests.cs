using System.Numerics;
using Game.Actors.Player.States;
using Game.Config;
using Game.Hotel;
using Game.Places.Items;
using Game.Platform.Scenes;

namespace Bellhop.Tests.Player.ItemStates;

public class PlayerSupplyStatesTests
{
    private const float FlyTime = 0.3f;

    private static readonly Vector3 Aim = ItemStateFixture.Yard + new Vector3(0f, 1f, 0.5f);

    private static ItemUtilityController Shelf(ItemStateFixture fixture)
    {
        var view = new GameObject("shelf").AddComponent<ItemUtilityView>();
        view.BindAim(ItemStateFixture.Spot("shelf aim", Aim));
        var shelf = new ItemUtilityController(ItemStateFixture.Spot("shelf", ItemStateFixture.Yard), 1f, ItemType.UtilityToiletPaper, view);
        return fixture.List(shelf, FlyTime);
    }

    private static ItemToiletController Cabin(ItemStateFixture fixture)
    {
        var view = new GameObject("cabin").AddComponent<ItemAimView>();
        view.BindPoints(ItemStateFixture.Spot("cabin aim", Aim), ItemStateFixture.Spot("cabin seat", Aim));
        var cabin = new ItemToiletController(ItemStateFixture.Spot("cabin", ItemStateFixture.Yard), 1f, ItemType.ToiletCabine, view, "Hotel1WC1", 1);
        return fixture.List(cabin, FlyTime);
    }

    private static void Carry(ItemStateFixture fixture, int count)
    {
        var game = fixture.Hub.Model;
        game.Inventories.Clear();
        for (var i = 0; i < count; i++)
        {
            game.Inventories.Add(InventoryType.ToiletPaper);
        }

        game.Save();
    }

    private static List<int> SavedInventories(ItemStateFixture fixture)
    {
        var text = fixture.Game.Scope.Store.GetString("model", "");
        return System.Text.Json.JsonDocument.Parse(text).RootElement.GetProperty("Inventories").EnumerateArray().Select(e => e.GetInt32()).ToList();
    }

    [Fact]
    public void StandingAtAShelfTakesPaperOncePerVisitUpToTheLimitThenWarnsEachSecond()
    {
        using var fixture = new ItemStateFixture();
        var max = fixture.Game.Context.Get<GameConfig>().InventoryMax;
        Assert.True(max > 1);
        Carry(fixture, 1);
        var shelf = Shelf(fixture);
        var standIn = new ShelfStandIn(fixture.Hub, shelf, FlyTime);
        var flights = new List<(InventoryType Type, Vector3 Start, Vector3 End, float Time)>();
        fixture.Hub.FLY_INVENTORY_ITEM += (type, start, end, time) => flights.Add((type, start, end, time));

        fixture.StandUntil<PlayerGetInventoryState>(ItemStateFixture.Yard);
        Assert.Single(flights);
        Assert.Equal((InventoryType.ToiletPaper, Aim, fixture.Player.GetInventoryPosition(2), FlyTime), flights[0]);
        Assert.DoesNotContain(shelf, fixture.Hub.Items);

        fixture.Game.RunSeconds(max + 1);

        Assert.Equal(max - 1, standIn.Handed);
        Assert.Equal(max - 1, flights.Count);
        Assert.Equal(max, fixture.Hub.Model.Inventories.Count);
        Assert.Equal(Enumerable.Repeat((int)InventoryType.ToiletPaper, max), SavedInventories(fixture));
        Assert.IsType<PlayerIdleState>(fixture.Player.CurrentState);
        Assert.Contains(shelf, fixture.Hub.Items);

        // In step with the second tick: one warning at each of the next two ticks, 60 frames apart.
        const string warning = "Not implemented ItemType: UtilityToiletPaper";
        var warned = fixture.Warnings(warning);
        Assert.True(warned >= 1);
        while (fixture.Warnings(warning) == warned)
        {
            fixture.Game.RunFrames(1);
        }

        fixture.Game.RunFrames(150);
        Assert.Equal(warned + 3, fixture.Warnings(warning));
        Assert.Equal(max, fixture.Hub.Model.Inventories.Count);
    }

    [Fact]
    public void HandingPaperToACabinTakesItFromTheStackAtOnceAndSaves()
    {
        using var fixture = new ItemStateFixture();
        Carry(fixture, 3);
        var cabin = Cabin(fixture);
        var finished = 0;
        cabin.ITEM_FINISHED += item =>
        {
            finished++;
            fixture.Hub.RemoveItem(item);
        };
        var flights = new List<(InventoryType Type, Vector3 Start, Vector3 End, float Time)>();
        fixture.Hub.FLY_INVENTORY_ITEM += (type, start, end, time) => flights.Add((type, start, end, time));
        fixture.StandUntil<PlayerPassInventoryState>(ItemStateFixture.Yard);
        var slot3 = fixture.Player.GetInventoryPosition(3);

        Assert.Equal((InventoryType.ToiletPaper, slot3, Aim, FlyTime), Assert.Single(flights));
        Assert.Equal(2, fixture.Hub.Model.Inventories.Count);
        Assert.Equal(new[] { 1, 1 }, SavedInventories(fixture));
        Assert.Equal(0, finished);

        fixture.Game.RunSeconds(FlyTime + 0.05);
        Assert.Equal(1, finished);
        Assert.IsType<PlayerIdleState>(fixture.Player.CurrentState);
        fixture.Game.RunSeconds(2);
        Assert.Equal(2, fixture.Hub.Model.Inventories.Count);
        Assert.DoesNotContain(cabin, fixture.Hub.Items);
    }

    [Fact]
    public void ACabinIsLeftAloneWithoutPaper()
    {
        using var fixture = new ItemStateFixture();
        Carry(fixture, 0);
        var cabin = Cabin(fixture);

        fixture.Player.Transform.Position = ItemStateFixture.Yard;
        fixture.Game.RunSeconds(2.1);

        Assert.IsType<PlayerIdleState>(fixture.Player.CurrentState);
        Assert.True(fixture.Warnings("Not implemented ItemType: ToiletCabine") >= 2);
        Assert.Contains(cabin, fixture.Hub.Items);
        Assert.Equal(FlyTime, cabin.Model.Duration);
    }
}
