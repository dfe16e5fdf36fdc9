using Microsoft.Data.Sqlite;

namespace Bellhop.Storage;

/// <summary>
/// Copies the write-ahead log back into the database from a connection of its own on a background thread,
/// so the game's thread never stalls on an automatic checkpoint. Passive checkpoints never wait for the writer.
/// The log starts over only when a checkpoint has caught up before the next commit, which commits once or
/// twice a frame always allow; a writer that never pauses (a headless run at full speed) would let the log
/// grow without end, so past a size limit one checkpoint waits for a gap between commits and restarts the log.
/// </summary>
internal sealed class WalCheckpointer : IDisposable
{
    public const int IntervalMilliseconds = 500;

    /// <summary>About 16 MB of 4 KB pages.</summary>
    public const int RestartAfterFrames = 4096;

    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _checkpoint;
    private readonly SqliteCommand _restart;
    private readonly ManualResetEventSlim _stop = new(false);
    private readonly Thread _thread;
    private long _commits;
    private int _failures;
    private string? _lastFailure;

    public WalCheckpointer(string connectionString)
    {
        _connection = new SqliteConnection(connectionString);
        _connection.Open();
        _checkpoint = _connection.CreateCommand();
        _checkpoint.CommandText = "PRAGMA wal_checkpoint(PASSIVE);";
        _restart = _connection.CreateCommand();
        _restart.CommandText = "PRAGMA wal_checkpoint(RESTART);";
        using (var setup = _connection.CreateCommand())
        {
            // How long a restart may wait for the gap between two commits.
            setup.CommandText = "PRAGMA busy_timeout=200;";
            setup.ExecuteNonQuery();
        }

        _thread = new Thread(Run) { IsBackground = true, Name = "save checkpoints" };
        _thread.Start();
    }

    public int Failures => Volatile.Read(ref _failures);

    public string? LastFailure => Volatile.Read(ref _lastFailure);

    /// <summary>Called after each commit of the game's connection; an idle log is left alone.</summary>
    public void NoteCommit() => Interlocked.Increment(ref _commits);

    public void Dispose()
    {
        _stop.Set();
        _thread.Join();
        _checkpoint.Dispose();
        _restart.Dispose();
        _connection.Dispose();
        _stop.Dispose();
    }

    private void Run()
    {
        long checkpointed = 0;
        while (!_stop.Wait(IntervalMilliseconds))
        {
            var commits = Interlocked.Read(ref _commits);
            if (commits == checkpointed)
            {
                continue;
            }

            try
            {
                if (Checkpoint() >= RestartAfterFrames)
                {
                    _restart.ExecuteNonQuery();
                }

                checkpointed = commits;
            }
            catch (SqliteException exception)
            {
                // The next round tries again; the store reports failures when it closes.
                Interlocked.Increment(ref _failures);
                Volatile.Write(ref _lastFailure, exception.Message);
            }
        }
    }

    /// <summary>Runs a passive checkpoint and returns how many frames the log holds.</summary>
    private long Checkpoint()
    {
        using var reader = _checkpoint.ExecuteReader();
        return reader.Read() ? reader.GetInt64(1) : 0;
    }
}
