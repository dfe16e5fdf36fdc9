/*
 * Checks what the in-memory store adds for tests: a view of its committed content, a copy that
 * stands for what a killed process would leave, and recorded backups. Writes stay pending until a
 * flush, and a flush inside a frame waits for the end of that frame.
 */
using Game.Platform.Headless;

namespace Bellhop.Tests.Storage;

public class InMemoryKeyValueStoreTests
{
    [Fact]
    public void OnlyCommittedWritesSurviveAKill()
    {
        var store = new InMemoryKeyValueStore();
        store.SetString("model", "{\"Cash\":10}");
        store.SetString("CashHotel1Room0", "5");
        store.Flush();

        // Killed mid-frame: a collected unit left the pile but the frame never ended.
        store.BeginFrame();
        store.SetString("CashHotel1Room0", "4");
        store.Flush();
        store.SetString("model", "{\"Cash\":11}");
        store.Flush();
        // The copy holds committed content alone, so it still shows 5 and 10 although both keys
        // were rewritten and flushed inside the open frame.
        var afterKill = store.CopyCommitted();

        Assert.Equal("5", afterKill.GetString("CashHotel1Room0"));
        Assert.Equal("{\"Cash\":10}", afterKill.GetString("model"));
        // The copy counts its own commits from zero, as a freshly opened store would.
        Assert.Equal(0, afterKill.CommitCount);
        Assert.False(afterKill.HasPendingWrites);

        store.EndFrame();
        Assert.Equal("4", store.CopyCommitted().GetString("CashHotel1Room0"));
    }

    [Fact]
    public void DeletesReachTheCommittedContentOnlyAtTheFlush()
    {
        var store = new InMemoryKeyValueStore([new("IsPurchasedHotel1Room2", StoredValue.Of(1)), new("HotelLvl1", StoredValue.Of(3))]);
        store.DeleteAll();
        store.SetInt("HotelLvl1", 1);
        // Both seeded entries are still committed, because the delete and the write after it are
        // pending.
        Assert.Equal(2, store.Committed.Count);

        store.Flush();
        // The flush applies the two in order: everything goes, then HotelLvl1 comes back as 1.
        Assert.Equal(new Dictionary<string, StoredValue> { ["HotelLvl1"] = StoredValue.Of(1) }, store.Committed);
    }

    [Fact]
    public void BackupsAreNumberedCopiesOfTheCurrentContent()
    {
        var store = new InMemoryKeyValueStore();
        store.SetInt("Lvl", 2);
        Assert.Equal("memory:backup-1", store.Backup("unreadable record"));
        store.SetInt("Lvl", 3);
        Assert.Equal("memory:backup-2", store.Backup("again"));

        Assert.Equal(2, store.Backups.Count);
        Assert.Equal("unreadable record", store.Backups[0].Reason);
        Assert.Equal(StoredValue.Of(2), store.Backups[0].Values["Lvl"]);
        Assert.Equal(StoredValue.Of(3), store.Backups[1].Values["Lvl"]);
        // Backups took the unflushed values 2 and 3 without committing them.
        Assert.Equal(0, store.CommitCount);
    }
}
