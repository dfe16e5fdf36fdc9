using Bellhop.Tests.Support;
using Game.Actors.Player.States;
using Game.Hotel;
using Game.Places.Items;

namespace Bellhop.Tests.Places.Supplies;

public class ToiletPaperRunTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void PaperFromAShelfRestoresACabinThatRanOut()
    {
        // A bought toilet block whose first cabin has used its paper, and enough progress for the utility room.
        var store = _game.Scope.Store;
        store.SetInt("IsPurchasedHotel1WC0", 1);
        store.SetInt("VisitsCountHotel1WC0ToiletCabine0", 3);
        store.SetInt("HotelProgress1", 20);
        _game.RunFrames(5);

        var hub = _game.GameManager;
        var shelf = Assert.IsType<ItemUtilityController>(FindItem(ItemType.UtilityToiletPaper));
        var cabin = Assert.IsType<ItemToiletController>(FindItem(ItemType.ToiletCabine));
        Assert.False(cabin.IsAvailable());

        StandUntil<PlayerGetInventoryState>(shelf);
        RunUntil(() => hub.Model.Inventories.Count > 0);
        Assert.Equal(new[] { InventoryType.ToiletPaper }, hub.Model.Inventories.Take(1));
        Assert.Contains("[1", store.GetString("model"));

        LeaveSpot();
        StandUntil<PlayerPassInventoryState>(cabin);
        RunUntil(() => cabin.IsAvailable());

        Assert.Equal(0, store.GetInt("VisitsCountHotel1WC0ToiletCabine0", -1));
        Assert.DoesNotContain(cabin, hub.Items);
    }

    private ItemController FindItem(ItemType type)
    {
        foreach (var item in _game.GameManager.Items)
        {
            if (item.Type == type)
            {
                return item;
            }
        }

        throw new InvalidOperationException("no listed item of type " + type);
    }

    private void StandUntil<T>(ItemController item) where T : PlayerState
    {
        var player = _game.GameManager.Player!;
        player.Transform.Position = item.Transform.Position;
        for (var i = 0; i < 70 && player.CurrentState is not T; i++)
        {
            _game.RunFrames(1);
        }

        Assert.IsType<T>(player.CurrentState);
    }

    private void RunUntil(Func<bool> condition)
    {
        for (var i = 0; i < 600 && !condition(); i++)
        {
            _game.RunFrames(1);
        }

        Assert.True(condition(), "the condition never came true");
    }

    private void LeaveSpot()
    {
        _game.Scope.Input.PressKey(Game.Platform.Key.S);
        _game.RunFrames(3);
        _game.Scope.Input.ReleaseKey(Game.Platform.Key.S);
        _game.RunFrames(2);
    }
}
