/*
 * Follows room upgrades from the paid spot to the chosen look. Progress opens the spot, standing
 * on it pays the price and raises the level, and a picker screen then offers three looks. Picking
 * one saves it, redraws the room, pays the progress reward and closes the screen. The tests use
 * room 0, which is bought from the start, and cover the first upgrade, the last level and a
 * restart.
 */
using Bellhop.Tests.Support;
using Game.Managers;
using Game.Places.Rooms;
using Game.Places.Rooms.States;
using Game.Places.Rooms.Upgrade;
using Game.Platform.Headless;
using Game.UI;
using static Bellhop.Tests.Places.Rooms.RoomTestGame;

namespace Bellhop.Tests.Places.Rooms;

public class RoomUpgradeTests
{
    /// <summary>
    /// Takes the latest picker among the additional HUDs, and throws if none has been opened. It is
    /// called after the upgrade is paid, since the payment opens the screen.
    /// </summary>
    private static RoomUpgradeHudMediator Screen(HeadlessGame game) =>
        game.Context.Get<HudManager>().AdditionalHuds.OfType<RoomUpgradeHudMediator>().Last();

    [Fact]
    public void UpgradeOpensTheLookPickerAndThePickChangesSavesAndRewards()
    {
        using var game = Started(new HeadlessScope());
        var hub = game.GameManager;
        var room = Room(game, 0);
        var joystick = game.Context.Get<GameView>().Joystick!;
        var progress = new List<int>();
        hub.ADD_GAME_PROGRESS += (_, delta) => progress.Add(delta);
        Assert.DoesNotContain(room.ItemBuyUpdate, hub.Items);

        // Progress 5 is enough for the first upgrade, so its spot appears; the 60 frames that
        // follow pay its price of 60 and leave 40 of the 100 cash.
        SetProgress(game, 5);
        Assert.Contains(room.ItemBuyUpdate, hub.Items);
        Assert.True(room.View.HudView.GameObject.ActiveSelf);
        StandOn(game, room.ItemBuyUpdate, 60);

        Assert.Equal(1, room.Model.Lvl);
        Assert.Equal(1, game.Scope.Store.GetInt("LvlHotel1Room0"));
        Assert.Equal(40, hub.Model.Cash);
        // The upgrade shortens the cleaning of a bed from 1.5 to 1.2 seconds.
        Assert.Equal(1.2f, room.Model.CleaningTime);
        var screen = Screen(game);
        Assert.Same(room, screen.Room);
        Assert.True(screen.View.IsActive);
        // The label counts from one while the model counts from zero, so level 1 reads as "Level
        // 2".
        Assert.Equal("Level 2", screen.View.LvlText);
        Assert.Equal(new[] { "RoomLook#7FB7BE", "RoomLook#E68A73", "RoomLook#3E8E8A" }, screen.Slots.Select(s => s.Icon));
        Assert.Equal(new[] { 0, 1, 2 }, screen.Slots.Select(s => s.Index));
        // The joystick is off while the picker is open and comes back once a look is chosen.
        Assert.False(joystick.Enabled);
        // The next level waits for progress 9.
        Assert.DoesNotContain(room.ItemBuyUpdate, hub.Items);
        Assert.False(room.View.HudView.GameObject.ActiveSelf);
        // Paying for the level gives no progress yet; the reward of 2 arrives with the pick.
        Assert.Empty(progress);

        screen.Slots[2].Button!.Click();

        Assert.Equal(2, room.Model.VisualIndex);
        Assert.Equal(2, game.Scope.Store.GetInt("VisualIndexHotel1Room0"));
        Assert.Equal(new[] { false, false, true }, Shown(room.View.InsideWalls));
        // Beds take the chosen look along with the walls, so the room never mixes two looks.
        Assert.All(room.View.Items, bed => Assert.Equal(new[] { false, false, true }, Shown(bed.Available!)));
        Assert.Equal(new[] { 2 }, progress);
        Assert.False(screen.View.IsActive);
        // The slots are cleared when the screen closes, so a later opening does not start with old
        // ones.
        Assert.Empty(screen.Slots);
        Assert.True(joystick.Enabled);
        Assert.IsType<RoomAvailableState>(room.CurrentState);
    }

    /// <summary>
    /// Buys both upgrades in a row: 100 + 300 cash, less 60 and then 140, leaves 200.
    /// </summary>
    [Fact]
    public void LastLevelHidesTheSpotForGoodAndPaysNothingMore()
    {
        using var game = Started(new HeadlessScope());
        var hub = game.GameManager;
        var room = Room(game, 0);
        AddCash(game, 300);
        // Progress 9 meets the condition of the second upgrade as well, so no further progress is
        // needed between the two.
        SetProgress(game, 9);
        StandOn(game, room.ItemBuyUpdate, 60);
        // The pick finishes the first upgrade, and the spot is then listed again for the next
        // level.
        Screen(game).Slots[1].Button!.Click();
        Assert.Contains(room.ItemBuyUpdate, hub.Items);
        StandOn(game, room.ItemBuyUpdate, 140);
        Screen(game).Slots[0].Button!.Click();

        Assert.Equal(2, room.Model.Lvl);
        Assert.True(room.Model.IsMaxed);
        Assert.Equal(200, hub.Model.Cash);
        Assert.DoesNotContain(room.ItemBuyUpdate, hub.Items);
        // Not even a large rise in progress brings back the spot of a room at its last level.
        SetProgress(game, 100);
        Assert.False(room.View.HudView.GameObject.ActiveSelf);
        Assert.DoesNotContain(room.ItemBuyUpdate, hub.Items);
        // The spot object still exists after it leaves the list, so it is made to hear the player
        // directly: no cash is taken and the level stays at 2.
        StandOn(game, room.ItemBuyUpdate, 10);
        Assert.Equal(200, hub.Model.Cash);
        Assert.Equal(2, room.Model.Lvl);
    }

    [Fact]
    public void PickedLookSurvivesARestart()
    {
        InMemoryKeyValueStore saved;
        using (var game = Started(new HeadlessScope()))
        {
            SetProgress(game, 5);
            StandOn(game, Room(game, 0).ItemBuyUpdate, 60);
            Screen(game).Slots[1].Button!.Click();
            // Copied after the pick, so the save holds both the paid level and the chosen look.
            saved = game.Scope.Store.CopyCommitted();
        }

        using var scope = new HeadlessScope(store: saved);
        using var again = Started(scope);
        var room = Room(again, 0);
        Assert.Equal(1, room.Model.VisualIndex);
        Assert.Equal(1, room.Model.Lvl);
        Assert.Equal(new[] { false, true, false }, Shown(room.View.InsideWalls));
    }
}
