using Bellhop.Tests.Support;
using Game.Managers;
using Game.Places.Rooms.States;
using Game.Places.Rooms.Upgrade;
using Game.UI;
using static Bellhop.Tests.Support.Pieces;

namespace Bellhop.Tests.Places.Rooms;

public class RoomUpgradeTests
{
    private static RoomUpgradeHudMediator Screen(HeadlessGame game) =>
        game.Context.Get<HudManager>().AdditionalHuds.OfType<RoomUpgradeHudMediator>().Last();

    [Fact]
    public void UpgradeOpensTheLookPickerAndThePickChangesSavesAndRewards()
    {
        using var game = HeadlessGame.OnFixture();
        var hub = game.GameManager;
        var room = game.Room(0);
        var joystick = game.Context.Get<GameView>().Joystick!;
        var progress = new List<int>();
        hub.ADD_GAME_PROGRESS += (_, delta) => progress.Add(delta);
        Assert.DoesNotContain(room.ItemBuyUpdate, hub.Items);

        game.RaiseProgress(5);
        Assert.Contains(room.ItemBuyUpdate, hub.Items);
        Assert.True(room.View.HudView.GameObject.ActiveSelf);
        game.HearPlayerOn(room.ItemBuyUpdate, 60);

        Assert.Equal(1, room.Model.Lvl);
        Assert.Equal(1, game.Store.GetInt("LvlHotel1Room0"));
        Assert.Equal(40, hub.Model.Cash);
        Assert.Equal(1.2f, room.Model.CleaningTime);
        var screen = Screen(game);
        Assert.Same(room, screen.Room);
        Assert.True(screen.View.IsActive);
        Assert.Equal("Level 2", screen.View.LvlText);
        Assert.Equal(new[] { "RoomLook#7FB7BE", "RoomLook#E68A73", "RoomLook#3E8E8A" }, screen.Slots.Select(s => s.Icon));
        Assert.Equal(new[] { 0, 1, 2 }, screen.Slots.Select(s => s.Index));
        Assert.False(joystick.Enabled);
        // The next level waits for progress 9.
        Assert.DoesNotContain(room.ItemBuyUpdate, hub.Items);
        Assert.False(room.View.HudView.GameObject.ActiveSelf);
        Assert.Empty(progress);

        screen.Slots[2].Button!.Click();

        Assert.Equal(2, room.Model.VisualIndex);
        Assert.Equal(2, game.Store.GetInt("VisualIndexHotel1Room0"));
        Assert.Equal(new[] { false, false, true }, Shown(room.View.InsideWalls));
        Assert.All(room.View.Items, bed => Assert.Equal(new[] { false, false, true }, Shown(bed.Available!)));
        Assert.Equal(new[] { 2 }, progress);
        Assert.False(screen.View.IsActive);
        Assert.Empty(screen.Slots);
        Assert.True(joystick.Enabled);
        Assert.IsType<RoomAvailableState>(room.CurrentState);
    }

    [Fact]
    public void LastLevelHidesTheSpotForGoodAndPaysNothingMore()
    {
        using var game = HeadlessGame.OnFixture();
        var hub = game.GameManager;
        var room = game.Room(0);
        game.AddCash(300);
        game.RaiseProgress(9);
        game.HearPlayerOn(room.ItemBuyUpdate, 60);
        Screen(game).Slots[1].Button!.Click();
        Assert.Contains(room.ItemBuyUpdate, hub.Items);
        game.HearPlayerOn(room.ItemBuyUpdate, 140);
        Screen(game).Slots[0].Button!.Click();

        Assert.Equal(2, room.Model.Lvl);
        Assert.True(room.Model.IsMaxed);
        Assert.Equal(200, hub.Model.Cash);
        Assert.DoesNotContain(room.ItemBuyUpdate, hub.Items);
        game.RaiseProgress(100);
        Assert.False(room.View.HudView.GameObject.ActiveSelf);
        Assert.DoesNotContain(room.ItemBuyUpdate, hub.Items);
        game.HearPlayerOn(room.ItemBuyUpdate, 10);
        Assert.Equal(200, hub.Model.Cash);
        Assert.Equal(2, room.Model.Lvl);
    }

    [Fact]
    public void PickedLookSurvivesARestart()
    {
        using var game = HeadlessGame.OnFixture();
        game.RaiseProgress(5);
        game.HearPlayerOn(game.Room(0).ItemBuyUpdate, 60);
        Screen(game).Slots[1].Button!.Click();

        game.Restart();
        var room = game.Room(0);
        Assert.Equal(1, room.Model.VisualIndex);
        Assert.Equal(1, room.Model.Lvl);
        Assert.Equal(new[] { false, true, false }, Shown(room.View.InsideWalls));
    }
}
