/*
 * Checks that a hotel full of bought rooms runs its frames without allocating managed memory on
 * the test thread. The same rooms go through three phases: free, occupied, and used after their
 * stay is cut short. Each phase runs some unmeasured frames first, so that one-time allocations
 * settle, and then the helper measures 120 more.
 */
using Bellhop.Tests.Support;

namespace Bellhop.Tests.Places.Rooms;

[Collection(AllocationCollection.Name)]
public class RoomFrameAllocationTests
{
    [Fact]
    public void SleepingAndDirtyRoomsTickWithoutAllocating()
    {
        using var scope = new HeadlessScope();
        // The areas are bought too, because a bought room in an unbought area would not be a fair
        // test of a working one.
        for (var area = 1; area <= 3; area++)
        {
            scope.Store.SetInt("IsPurchasedHotel1Area" + area, 1);
        }

        for (var number = 0; number <= 6; number++)
        {
            scope.Store.SetInt("IsPurchasedHotel1Room" + number, 1);
        }

        using var game = HeadlessGame.OnFixture(scope);
        game.RunFrames(180);
        Assert.Equal(0, Allocated(game));

        foreach (var room in game.GameManager.Rooms)
        {
            room.IsAvailable = false;
            // With 1000 seconds to go, no stay can end within the 150 frames that follow, 30 to
            // settle and 120 measured.
            room.Model.StayDuration = 1000f;
            room.Occupy();
        }

        game.RunFrames(30);
        Assert.Equal(0, Allocated(game));

        foreach (var room in game.GameManager.Rooms)
        {
            room.FinishStay();
        }

        game.RunFrames(30);
        Assert.Equal(0, Allocated(game));
    }

    private static long Allocated(HeadlessGame game)
    {
        // The counter covers the current thread, so the frames have to run on the thread that
        // reads it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.RunFrames(120);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
