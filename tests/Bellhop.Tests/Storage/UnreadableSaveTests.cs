/*
 * Damages a save in several ways, opens the store on it and checks that the old file is kept under
 * a new name while an empty save takes its place. WriteDamagedSave prepares the file before the
 * store sees it, and the test compares the bytes it left with those of the moved file. The other
 * tests cover a log file lying beside the save, and an empty file, which is not damage.
 */
using Bellhop.Storage;
using Game.Platform.Headless;

namespace Bellhop.Tests.Storage;

/// <summary>A save file SQLite cannot use is kept aside as a backup and a new game starts.</summary>
public class UnreadableSaveTests
{
    public static TheoryData<string> Damages => new() { "garbage", "truncated", "scribbled page", "foreign table" };

    [Theory]
    [MemberData(nameof(Damages))]
    public void AnUnreadableSaveIsMovedAsideAndLoggedOnce(string damage)
    {
        using var directory = new TempDirectory();
        var path = directory.File("save.db");
        WriteDamagedSave(path, damage);
        // Read before Open, since afterwards the path belongs to the new save.
        var original = File.ReadAllBytes(path);

        var log = new MemoryLog();
        using (var store = SqliteKeyValueStore.Open(directory.Path, log))
        {
            // The truncated and scribbled saves were filled with k0 to k2999, so finding k0 would
            // mean that old data had been carried over.
            Assert.False(store.HasKey("k0"));
            store.SetInt("fresh", 1);
            store.Flush();
        }

        // The pattern ends in .db, so a log moved along with the save is not counted as a second
        // backup.
        var moved = Directory.GetFiles(directory.Path, "save.db.corrupt-*.db");
        var backup = Assert.Single(moved);
        Assert.Matches(@"^save\.db\.corrupt-\d{8}-\d{6}(-\d+)?\.db$", Path.GetFileName(backup));
        Assert.Equal(original, File.ReadAllBytes(backup));
        // A single line is expected for the whole run, so the later write and the closing must log
        // nothing.
        var line = Assert.Single(log.Lines);
        Assert.StartsWith("warning: ", line);
        Assert.Contains(backup, line);
        Assert.Equal(new Dictionary<string, object> { ["fresh"] = 1L }, SaveFile.ReadRows(path));
    }

    [Fact]
    public void TheLogOfAnUnreadableSaveMovesWithIt()
    {
        using var directory = new TempDirectory();
        var path = directory.File("save.db");
        File.WriteAllText(path, "this is not a database, it is a text file of some length");
        File.WriteAllText(path + "-wal", "not a log either");

        SqliteKeyValueStore.Open(directory.Path, new MemoryLog()).Dispose();

        var backup = Assert.Single(Directory.GetFiles(directory.Path, "save.db.corrupt-*.db"));
        // The log keeps its "-wal" ending after the new name, which is how SQLite pairs a log with
        // its database.
        Assert.Equal("not a log either", File.ReadAllText(backup + "-wal"));
    }

    [Fact]
    public void AnEmptyFileIsAnEmptySave()
    {
        using var directory = new TempDirectory();
        // SQLite treats a file of zero bytes as a new, empty database, so there is nothing to warn
        // about or set aside.
        File.WriteAllBytes(directory.File("save.db"), []);
        var log = new MemoryLog();
        SqliteKeyValueStore.Open(directory.Path, log).Dispose();
        Assert.Empty(log.Lines);
        Assert.Empty(Directory.GetFiles(directory.Path, "save.db.corrupt-*"));
    }

    private static void WriteDamagedSave(string path, string damage)
    {
        if (damage == "garbage")
        {
            var bytes = new byte[8192];
            // The fixed seed gives the same bytes on each run.
            new Random(7).NextBytes(bytes);
            File.WriteAllBytes(path, bytes);
            return;
        }

        using (var connection = SaveFile.Connect(path, Microsoft.Data.Sqlite.SqliteOpenMode.ReadWriteCreate))
        using (var command = connection.CreateCommand())
        {
            // The foreign table is a sound SQLite file whose entries table has other columns, so
            // only a look at the table can reject it. The other cases get 3000 rows with
            // 200-character values, over 600,000 bytes, so the file has plenty of pages to damage.
            command.CommandText = damage == "foreign table"
                ? "CREATE TABLE entries (id INTEGER PRIMARY KEY, name TEXT); INSERT INTO entries (name) VALUES ('x');"
                : "PRAGMA page_size=4096; CREATE TABLE entries (key TEXT PRIMARY KEY NOT NULL, value) WITHOUT ROWID;"
                  + "WITH RECURSIVE n(i) AS (SELECT 0 UNION ALL SELECT i + 1 FROM n WHERE i < 2999)"
                  + " INSERT INTO entries SELECT 'k' || i, printf('%0200d', i) FROM n;";
            command.ExecuteNonQuery();
        }

        var length = new FileInfo(path).Length;
        if (damage == "truncated")
        {
            using var file = new FileStream(path, FileMode.Open);
            file.SetLength(length / 2);
        }
        else if (damage == "scribbled page")
        {
            using var file = new FileStream(path, FileMode.Open);
            // Skips three pages of 4096 bytes and overwrites the fourth, from byte 12288. The file
            // header on the first page stays intact, so the file still looks like a database.
            file.Position = 4096 * 3;
            var junk = new byte[4096];
            Array.Fill(junk, (byte)0xA5);
            file.Write(junk);
        }
    }
}
