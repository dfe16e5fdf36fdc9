using System.Globalization;
using Bellhop.Storage;
using Game.Platform.Headless;

namespace Bellhop.Tests.Storage;

/// <summary>
/// A child process writes and prints each value once its flush returned; it is killed with SIGKILL at random
/// moments (during its start and recovery too), and the save it leaves must hold every printed value.
/// </summary>
public class KillTests
{
    private const int Lanes = 2;
    private const int KillsPerLane = 5;

    [Theory]
    [InlineData("counter")]
    [InlineData("frames")]
    public async Task AcknowledgedWritesSurviveSigkill(string mode)
    {
        var lanes = new Task[Lanes];
        for (var lane = 0; lane < Lanes; lane++)
        {
            var seed = (mode.Length * 100) + lane;
            lanes[lane] = Task.Run(() => RunLane(mode, seed));
        }

        await Task.WhenAll(lanes);
    }

    private static void RunLane(string mode, int seed)
    {
        var random = new Random(seed);
        using var directory = new TempDirectory();
        var path = directory.File("save.db");
        var stored = 0;
        for (var kill = 0; kill < KillsPerLane; kill++)
        {
            int? printed;
            using (var probe = StoreProbe.Start(mode, directory.Path))
            {
                // Now and then before the child is up, else while it writes.
                Thread.Sleep(random.Next(4) == 0 ? random.Next(150) : 150 + random.Next(500));
                probe.Kill();
                printed = probe.LastNumber;
            }

            if (File.Exists(path))
            {
                Assert.Equal("ok", IntegrityOfLeftFiles(path));
            }

            var log = new MemoryLog();
            using (var store = SqliteKeyValueStore.Open(directory.Path, log))
            {
                var found = store.GetInt(mode == "counter" ? "Counter" : "A");
                if (mode == "frames")
                {
                    // Never a frame half on disk.
                    Assert.Equal(found == 0 ? "" : found.ToString(CultureInfo.InvariantCulture), store.GetString("B"));
                }

                // The child was killed after its last print, or between a flush and its print.
                var acknowledged = printed ?? stored;
                Assert.InRange(found, acknowledged, acknowledged + 1);
                stored = found;
            }

            Assert.Empty(log.Lines);
        }
    }

    /// <summary>The check of the files as the kill left them, read-only so that nothing is folded in first.</summary>
    private static string IntegrityOfLeftFiles(string path)
    {
        using var connection = SaveFile.Connect(path, Microsoft.Data.Sqlite.SqliteOpenMode.ReadOnly);
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA integrity_check;";
        return Convert.ToString(command.ExecuteScalar(), CultureInfo.InvariantCulture) ?? "";
    }
}
