/*
 * Checks how GameManager registers items, picks one from its lists and calls event listeners.
 * xUnit builds a new instance of the class for each test, so every test starts with its own
 * HeadlessScope and hub, and Dispose ends the scope afterwards. Field initialisers run in textual
 * order, so the scope exists before the hub is built. The At and PlayerAt helpers place objects
 * along the x axis, which makes each distance the plain difference of two x values.
 */
using System.Numerics;
using Bellhop.Tests.Support;
using Game;
using Game.Actors.Player;
using Game.Config;
using Game.Places.Areas;
using Game.Places.Items;
using Game.Places.Rooms;
using Game.Places.Toilets;
using Game.Platform.Scenes;

namespace Bellhop.Tests.SavedGame;

public class GameManagerTests : IDisposable
{
    private readonly HeadlessScope _scope = new();
    private readonly GameManager _hub = new(new GameConfig { DefaultCash = 10, DefaultHotel = 1 });

    public void Dispose() => _scope.Dispose();

    private static Transform At(float x, float z = 0)
    {
        var transform = new GameObject("spot").Transform;
        transform.Position = new Vector3(x, 0, z);
        return transform;
    }

    private static PlayerController PlayerAt(float x)
    {
        var view = At(x).GameObject.AddComponent<PlayerView>();
        var context = new Injection.Context();
        context.Install(new GameConfig());
        return new PlayerController(view, context);
    }

    [Fact]
    public void AddItemRegistersOnceAndAnnouncesOnlyNewItems()
    {
        var added = 0;
        _hub.ITEM_ADDED += () => added++;
        var item = new ItemController(At(0), 1f, ItemType.BuyUpdate);

        _hub.AddItem(item);
        // The second add must neither register the item again nor raise ITEM_ADDED, so the counter
        // stays at 1. Removing an item that is already gone must pass without an exception.
        _hub.AddItem(item);
        _hub.RemoveItem(item);
        _hub.RemoveItem(item);

        Assert.Equal(1, added);
        Assert.Empty(_hub.Items);
    }

    [Fact]
    public void ClosestItemIsTheFirstRegisteredInReachNotTheNearest()
    {
        _hub.Player = PlayerAt(0);
        var far = new ItemController(At(0.9f), 1f, ItemType.CashPile);
        var near = new ItemController(At(0.1f), 1f, ItemType.BuyUpdate);
        // Reach is strict: an item exactly 1 away with a radius of 1 is out of reach, so the first
        // search returns null.
        var edge = new ItemController(At(1f), 1f, ItemType.Clean);
        _hub.AddItem(edge);
        Assert.Null(_hub.FindClosestUsedItem());

        _hub.AddItem(far);
        _hub.AddItem(near);
        // Distances 0.9 and 0.1 are both below the radius of 1. The search stops at the first
        // match in registration order, so the farther item wins.
        Assert.Same(far, _hub.FindClosestUsedItem());
    }

    [Fact]
    public void ClosestEntityUsesTheGivenRadius()
    {
        _hub.Player = PlayerAt(0);
        var room = new RoomController(At(3f));
        _hub.Entities.Add(room);

        // The room stands 3 away. A radius of 3 fails because the comparison is strict, and 3.01
        // succeeds.
        Assert.Null(_hub.FindClosestEntity(3f));
        Assert.Same(room, _hub.FindClosestEntity(3.01f));
    }

    [Fact]
    public void CleanerFindsOnlyCleanRoomItemsOfItsArea()
    {
        // Each of the three decoys misses one condition: no area, wrong type, wrong area. They
        // come before the wanted item, so a search that dropped a condition would return a decoy.
        _hub.AddItem(new ItemController(At(0), 1f, ItemType.Clean));
        _hub.AddItem(new ItemRoomController(At(0), 1f, ItemType.CashPile, 2));
        _hub.AddItem(new ItemRoomController(At(0), 1f, ItemType.Clean, 1));
        var wanted = new ItemRoomController(At(0), 1f, ItemType.Clean, 2);
        _hub.AddItem(wanted);

        Assert.Same(wanted, _hub.FindUsedItemForCleaner(2));
        Assert.Null(_hub.FindUsedItemForCleaner(3));
    }

    [Fact]
    public void RoomToiletAndAreaFinders()
    {
        // The entry that must be passed over is listed first, so returning simply the first room,
        // or the first toilet with number 1, would fail.
        var busy = new RoomController(At(0));
        var free = new RoomController(At(1)) { IsAvailable = true };
        _hub.Rooms.Add(busy);
        _hub.Rooms.Add(free);
        var unbought = new ToiletController(At(0), 1);
        var bought = new ToiletController(At(0), 1) { IsPurchased = true };
        _hub.Toilets.Add(unbought);
        _hub.Toilets.Add(bought);
        _hub.Areas.Add(new AreaController(1));

        Assert.Same(free, _hub.FindAvailableRoom());
        Assert.Same(bought, _hub.FindToilet(1));
        Assert.Null(_hub.FindToilet(2));
        Assert.NotNull(_hub.FindArea(1));
        Assert.Null(_hub.FindArea(7));
        Assert.Contains("error: Error. Area 7 not found", _scope.Log.Lines);
    }

    [Fact]
    public void EventsCallListenersRegisteredAtTheMomentOfFiring()
    {
        var calls = new List<string>();
        Action<int>? second = null;
        void First(int lvl)
        {
            calls.Add("first " + lvl);
            // Delegates are immutable, so this changes the event but not the invocation list
            // already being run. The new listener misses level 2 and gets level 3, by which time
            // First has been removed.
            _hub.LEVEL_CHANGED += second!;
        }

        second = lvl => calls.Add("second " + lvl);
        _hub.LEVEL_CHANGED += First;
        _hub.FireLevelChanged(2);
        _hub.LEVEL_CHANGED -= First;
        _hub.FireLevelChanged(3);

        Assert.Equal(new[] { "first 2", "second 3" }, calls);
    }
}
