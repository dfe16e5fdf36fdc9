/*
 * Tests a key-value store that keeps its data in save.db, mostly by writing through the store and
 * then reading the file itself with SaveFile, so a value that lives only in memory cannot pass.
 * Each test works in its own temporary directory and usually closes the store, by leaving an inner
 * using block, before it looks at the file. Together they pin down when a write reaches the disk:
 * at a flush outside a frame, at the end of a frame, or at dispose.
 */
using Bellhop.Storage;
using Game.Platform.Headless;

namespace Bellhop.Tests.Storage;

public class SqliteKeyValueStoreTests
{
    [Fact]
    public void ValuesSurviveReopenWithTheirKinds()
    {
        using var directory = new TempDirectory();
        using (var store = SqliteKeyValueStore.Open(directory.Path, new MemoryLog()))
        {
            store.SetInt("IsPurchasedHotel1Room3", 1);
            store.SetInt("min", int.MinValue);
            store.SetString("CashHotel1Room3", "9000000000");
            store.SetString("empty", "");
            store.SetString("unicode", "Caf\u00e9 \u2713 \U0001F600");
            // This key is flushed before it is deleted, so the deletion has to remove a stored
            // entry and not just cancel a waiting write.
            store.SetInt("gone", 5);
            store.Flush();
            store.DeleteKey("gone");
            store.Flush();
        }

        using (var store = SqliteKeyValueStore.Open(directory.Path, new MemoryLog()))
        {
            Assert.Equal(1, store.GetInt("IsPurchasedHotel1Room3"));
            Assert.Equal(int.MinValue, store.GetInt("min"));
            Assert.Equal("9000000000", store.GetString("CashHotel1Room3"));
            // A string is not converted when it is read as an int: the call gives 0, the default.
            // The text 9000000000 would not fit an int in any case.
            Assert.Equal(0, store.GetInt("CashHotel1Room3"));
            Assert.True(store.HasKey("empty"));
            // An empty string counts as a stored value, so the fallback "default" must not replace
            // it.
            Assert.Equal("", store.GetString("empty", "default"));
            Assert.Equal("Caf\u00e9 \u2713 \U0001F600", store.GetString("unicode"));
            Assert.False(store.HasKey("gone"));
        }

        // The raw rows show the kind each value has in the file. SQLite integers come back as
        // long, which is why an int written by SetInt is checked as long.
        var rows = SaveFile.ReadRows(directory.File("save.db"));
        Assert.IsType<long>(rows["IsPurchasedHotel1Room3"]);
        Assert.IsType<string>(rows["CashHotel1Room3"]);
    }

    [Fact]
    public void DeleteAllReachesTheFile()
    {
        using var directory = new TempDirectory();
        using (var store = SqliteKeyValueStore.Open(directory.Path, new MemoryLog()))
        {
            store.SetInt("HotelLvl1", 2);
            store.SetInt("HotelLvl2", 3);
            store.Flush();
            // The clear and the write after it share one flush, so their order matters: both old
            // rows must go, while the model set after the clear must stay.
            store.DeleteAll();
            store.SetString("model", "{}");
            store.Flush();
        }

        Assert.Equal(new Dictionary<string, object> { ["model"] = "{}" }, SaveFile.ReadRows(directory.File("save.db")));
    }

    [Fact]
    public void AFrameIsInvisibleOnDiskUntilItEnds()
    {
        using var directory = new TempDirectory();
        using var store = SqliteKeyValueStore.Open(directory.Path, new MemoryLog());
        var path = directory.File("save.db");

        store.BeginFrame();
        store.SetString("CashHotel1Room0", "10");
        // Inside a frame a flush commits nothing. Both flushes here leave the file without rows,
        // and EndFrame then makes the two values visible, so a reader does not find the cash of
        // one moment beside the model of another.
        store.Flush();
        store.SetString("model", "{\"Cash\":90}");
        store.Flush();
        Assert.Empty(SaveFile.ReadRows(path));

        store.EndFrame();
        var rows = SaveFile.ReadRows(path);
        Assert.Equal("10", rows["CashHotel1Room0"]);
        Assert.Equal("{\"Cash\":90}", rows["model"]);
    }

    [Fact]
    public void WritesNeverFlushedAreCommittedAtDispose()
    {
        using var directory = new TempDirectory();
        using (var store = SqliteKeyValueStore.Open(directory.Path, new MemoryLog()))
        {
            // Neither value is ever flushed, and the frame is still open when the block ends.
            // Dispose has to commit both the write made before the frame and the one made inside
            // it.
            store.SetInt("outside", 1);
            store.BeginFrame();
            store.SetInt("inside", 2);
        }

        var rows = SaveFile.ReadRows(directory.File("save.db"));
        Assert.Equal(1L, rows["outside"]);
        Assert.Equal(2L, rows["inside"]);
    }

    [Fact]
    public void DisposeCheckpointsTheLogAndKeepsWal()
    {
        using var directory = new TempDirectory();
        using (var store = SqliteKeyValueStore.Open(directory.Path, new MemoryLog()))
        {
            // A hundred separate commits put content in the write-ahead log, so there is something
            // for Dispose to move into the main file.
            for (var i = 0; i < 100; i++)
            {
                store.SetInt("Cash", i);
                store.Flush();
            }
        }

        var wal = directory.File("save.db-wal");
        // SQLite may delete the log when the last connection closes or leave it with length zero;
        // both mean that nothing is left outside save.db.
        Assert.True(!File.Exists(wal) || new FileInfo(wal).Length == 0);
        // WAL mode is recorded in the database file, so a new connection reports it after the
        // store has gone.
        Assert.Equal("wal", SaveFile.Pragma(directory.File("save.db"), "journal_mode"));
    }

    [Fact]
    public void WritesAfterDisposeAreRefusedAtTheFlush()
    {
        using var directory = new TempDirectory();
        var store = SqliteKeyValueStore.Open(directory.Path, new MemoryLog());
        store.Dispose();
        // A second Dispose must do nothing and must not throw.
        store.Dispose();
        // Setting a value only buffers it, so this call passes even on a closed store; the refusal
        // comes when Flush tries to write.
        store.SetInt("late", 1);
        Assert.Throws<ObjectDisposedException>(store.Flush);
    }

    [Fact]
    public void ASecondStoreOnTheSameSaveIsRefusedUntilTheFirstCloses()
    {
        using var directory = new TempDirectory();
        var first = SqliteKeyValueStore.Open(directory.Path, new MemoryLog());
        var refusal = Assert.Throws<SaveInUseException>(() => SqliteKeyValueStore.Open(directory.Path, new MemoryLog()));
        Assert.Equal("The save in " + directory.Path + " is in use by another Bellhop process.", refusal.Message);

        first.Dispose();
        // Opening again shows that Dispose gave up the hold on the directory. The lock file may
        // remain, but it must not block a later store.
        SqliteKeyValueStore.Open(directory.Path, new MemoryLog()).Dispose();
    }

    [Fact]
    public void OpenCreatesTheDirectory()
    {
        using var directory = new TempDirectory();
        // Two missing levels are asked for, so Open has to create the parent as well as the folder
        // itself.
        var nested = Path.Combine(directory.Path, "a", "b");
        SqliteKeyValueStore.Open(nested, new MemoryLog()).Dispose();
        Assert.True(File.Exists(Path.Combine(nested, "save.db")));
        Assert.True(File.Exists(Path.Combine(nested, "save.db.lock")));
    }

    [Fact]
    public void BackupHoldsEverythingTheStoreHoldsNowAndNamesAreUnique()
    {
        using var directory = new TempDirectory();
        var log = new MemoryLog();
        using var store = SqliteKeyValueStore.Open(directory.Path, log);
        store.SetInt("committed", 1);
        store.SetString("deleted", "x");
        store.Flush();
        // From here the store holds changes that are not in save.db: a new model and a deletion,
        // both flushed within an open frame.
        store.BeginFrame();
        store.SetString("model", "{\"Cash\":5}");
        store.DeleteKey("deleted");
        store.Flush();

        // Two backups with the same reason follow at once, so their timestamps may be equal; the
        // optional number at the end of the name keeps the second from overwriting the first.
        var first = store.Backup("unreadable record");
        var second = store.Backup("unreadable record");

        // The backups did not commit the frame early.
        Assert.Equal(1, store.CommitCount);
        store.EndFrame();

        Assert.NotEqual(first, second);
        Assert.Equal(directory.Path, Path.GetDirectoryName(first));
        Assert.Matches(@"^save\.backup-\d{8}-\d{9}(-\d+)?\.db$", Path.GetFileName(first));
        // The backup reflects the open frame: the model is present and the deleted key is absent,
        // although save.db shows neither change yet.
        var expected = new Dictionary<string, object> { ["committed"] = 1L, ["model"] = "{\"Cash\":5}" };
        Assert.Equal(expected, SaveFile.ReadRows(first));
        Assert.Equal(expected, SaveFile.ReadRows(second));
        Assert.Equal("ok", SaveFile.Pragma(first, "integrity_check"));
        Assert.True(log.Contains(first));
    }
}
