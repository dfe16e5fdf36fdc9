/*
 * Covers what happens to a bought room between guests: a stay ends and pays a fee, the room turns
 * used, and it is free again after both beds are clean. Room 0 is occupied without a guest, and
 * its stay ends by running time or by a direct FinishStay call. Beds are cleaned either through a
 * helper that plays the finished timer or by the player standing next to them. The last test
 * carries the save through two restarts to show what is kept.
 */
using Bellhop.Tests.Support;
using Game.Places.Rooms;
using Game.Places.Rooms.States;
using Game.Platform.Headless;
using static Bellhop.Tests.Places.Rooms.RoomTestGame;

namespace Bellhop.Tests.Places.Rooms;

public class RoomStayAndCleaningTests
{
    /// <summary>
    /// Puts room 0 straight into a stay with no guest involved. The availability flag is cleared by
    /// hand before Occupy, so the room is reserved by the time the stay begins.
    /// </summary>
    private static RoomController Occupied(HeadlessGame game)
    {
        var room = Room(game, 0);
        room.IsAvailable = false;
        room.Occupy();
        return room;
    }

    [Fact]
    public void StayEndsOnceWithTheFeeSavedToThePile()
    {
        using var game = Started(new HeadlessScope());
        var room = Occupied(game);
        Assert.IsType<RoomOccupiedState>(room.CurrentState);
        Assert.True(room.View.IsDark);

        // Stops half a second before the end; the next full second then lands half a second past
        // it, which brackets the moment the stay ends.
        game.RunSeconds(room.Model.StayDuration - 0.5);
        Assert.IsType<RoomOccupiedState>(room.CurrentState);
        Assert.Equal(0, room.Model.Cash);

        game.RunSeconds(1.0);
        Assert.IsType<RoomUsedState>(room.CurrentState);
        // Two more stay lengths go by in the used state. The pile must still hold a single fee of
        // 6, which shows that the stay does not end again.
        game.RunSeconds(room.Model.StayDuration * 2);
        Assert.Equal(6, room.Model.Cash);
        // The pile is saved as text, unlike the used flag, which is an integer.
        Assert.Equal("6", game.Scope.Store.GetString("CashHotel1Room0", ""));
        Assert.Equal(1, game.Scope.Store.GetInt("IsUsedHotel1Room0"));
        Assert.False(room.View.IsDark);
        Assert.False(room.IsAvailable);
    }

    /// <summary>
    /// Cleans the beds one at a time, with a change of look in between, to show that the room waits
    /// for the last bed and that beds pick up the new look.
    /// </summary>
    [Fact]
    public void UsedRoomListsBothBedsAndIsFreeOnlyOnceTheSecondIsClean()
    {
        using var game = Started(new HeadlessScope());
        var hub = game.GameManager;
        var room = Occupied(game);
        room.FinishStay();

        Assert.IsType<RoomUsedState>(room.CurrentState);
        Assert.Equal(2, room.Items.Count);
        foreach (var bed in room.Items)
        {
            Assert.Contains(bed, hub.Items);
            // Duration is the time left and DurationNominal the full time, so equal values mean
            // that cleaning has not begun. At level 0 a bed takes 1.5 seconds.
            Assert.Equal(1.5f, bed.Model.Duration);
            Assert.Equal(1.5f, bed.Model.DurationNominal);
            // Shown returns one flag per look, so a single true at index 0 means that look 0 is
            // displayed.
            Assert.Equal(new[] { true, false, false }, Shown(bed.View!.Used!));
            Assert.True(bed.View.FillBar!.Holder!.ActiveSelf);
        }

        // A new look while dirty: the interior changes, the beds keep their used covers.
        room.Model.VisualIndex = 1;
        // The views follow the model through this notification, so it has to come after the new
        // index is set.
        room.Model.SetChanged();
        Assert.Equal(new[] { false, true, false }, Shown(room.View.InsideWalls));
        Assert.All(room.Items, bed => Assert.Equal(new[] { false, true, false }, Shown(bed.View!.Used!)));

        Clean(room.Items[0]);
        // One clean bed is not enough: the room stays used and cannot be found as free, although
        // the bed has already left the hub's list.
        Assert.IsType<RoomUsedState>(room.CurrentState);
        Assert.DoesNotContain(room.Items[0], hub.Items);
        Assert.Contains(room.Items[1], hub.Items);
        Assert.False(room.IsAvailable);
        Assert.Null(hub.FindAvailableRoom());
        // The cleaned bed changes to its available cover in look 1, while its neighbour still
        // shows the used cover of that look.
        Assert.Equal(new[] { false, true, false }, Shown(room.Items[0].View!.Available!));
        Assert.Equal(new[] { false, true, false }, Shown(room.Items[1].View!.Used!));

        Clean(room.Items[1]);
        Assert.IsType<RoomAvailableState>(room.CurrentState);
        Assert.True(room.IsAvailable);
        Assert.Same(room, hub.FindAvailableRoom());
        Assert.Equal(0, game.Scope.Store.GetInt("IsUsedHotel1Room0", 1));
        Assert.All(room.Items, bed => Assert.Equal(new[] { false, false, false }, Shown(bed.View!.Used!)));
    }

    /// <summary>
    /// Only the player's position is set here, so the player's own states have to notice the bed
    /// and clean it. Three seconds is twice the 1.5 a bed needs, which leaves time to start.
    /// </summary>
    [Fact]
    public void PlayerStandingAtEachBedCleansTheRoom()
    {
        using var game = Started(new HeadlessScope());
        var hub = game.GameManager;
        var room = Occupied(game);
        room.FinishStay();
        var player = hub.Player!;

        player.Transform.Position = room.Items[0].Transform.Position;
        game.RunSeconds(3.0);
        Assert.True(room.Items[0].Model.Duration <= 0f);
        Assert.DoesNotContain(room.Items[0], hub.Items);
        Assert.Contains(room.Items[1], hub.Items);
        // The player is still at the first bed, so the second must not have been cleaned along
        // with it.
        Assert.IsType<RoomUsedState>(room.CurrentState);

        player.Transform.Position = room.Items[1].Transform.Position;
        game.RunSeconds(3.0);
        Assert.IsType<RoomAvailableState>(room.CurrentState);
        Assert.True(room.IsAvailable);
        Assert.DoesNotContain(room.Items[0], hub.Items);
        Assert.DoesNotContain(room.Items[1], hub.Items);
    }

    /// <summary>
    /// FinishStay is ignored in a free room: it neither pays a fee nor makes the room dirty.
    /// </summary>
    [Fact]
    public void FinishingAStayOutsideOneDoesNothing()
    {
        using var game = Started(new HeadlessScope());
        var room = Room(game, 0);
        room.FinishStay();
        Assert.IsType<RoomAvailableState>(room.CurrentState);
        Assert.Equal(0, room.Model.Cash);
    }

    /// <summary>
    /// Runs three games on one save. The first leaves the room dirty, the second cleans it and
    /// stops in the middle of a new stay, and the third finds it free.
    /// </summary>
    [Fact]
    public void DirtyRoomStaysDirtyAcrossARestartAndAnOccupiedOneComesBackFree()
    {
        InMemoryKeyValueStore saved;
        using (var game = Started(new HeadlessScope()))
        {
            Occupied(game).FinishStay();
            // The copy is taken while the first game is still alive, because the next one starts
            // from it after this block has disposed of the game.
            saved = game.Scope.Store.CopyCommitted();
        }

        using (var scope = new HeadlessScope(store: saved))
        {
            using var again = Started(scope);
            var room = Room(again, 0);
            Assert.IsType<RoomUsedState>(room.CurrentState);
            Assert.Equal(6, room.Model.Cash);
            Assert.All(room.Items, bed => Assert.Contains(bed, again.GameManager.Items));
            Clean(room.Items[0]);
            Clean(room.Items[1]);
            Occupied(again);
            // Being occupied is not written to this flag. It still holds the 0 from the cleaning,
            // which is why the next start finds the room free.
            Assert.Equal(0, saved.GetInt("IsUsedHotel1Room0", 1));
            saved = saved.CopyCommitted();
        }

        using var last = new HeadlessScope(store: saved);
        using var third = Started(last);
        Assert.IsType<RoomAvailableState>(Room(third, 0).CurrentState);
        // The pile still holds the 6 from the first stay; the stay that was cut off by the restart
        // paid nothing.
        Assert.Equal(6, Room(third, 0).Model.Cash);
    }

    // Stands in for the player's or a cleaner's cleaning: the timer runs out and the bed says so.
    private static void Clean(Game.Places.Items.ItemRoomController bed)
    {
        bed.Model.Duration = 0f;
        bed.Model.SetChanged();
        bed.FireItemFinished();
    }
}
