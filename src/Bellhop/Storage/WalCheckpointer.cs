using Microsoft.Data.Sqlite;

namespace Bellhop.Storage;

/// <summary>
/// Copies the write-ahead log back into the database from a connection of its own on a background thread,
/// so the game's thread never stalls on an automatic checkpoint. Passive checkpoints never wait for the writer.
/// The log starts over only when a checkpoint has caught up before the next commit, which commits once or
/// twice a frame always allow. A writer that never pauses (a headless run at full speed, a benchmark) would let
/// the log grow without end, so such a writer wakes the thread early and, past a size limit, is asked through
/// <see cref="RestartWanted"/> to restart the log itself.
/// </summary>
internal sealed class WalCheckpointer : IDisposable
{
    public const int IntervalMilliseconds = 500;

    /// <summary>About 16 MB of 4 KB pages.</summary>
    public const int RestartAfterFrames = 4096;

    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _checkpoint;
    private readonly AutoResetEvent _wake = new(false);
    private readonly Thread _thread;
    private volatile bool _stopping;
    private volatile bool _restartWanted;
    private long _commits;
    private int _failures;
    private string? _lastFailure;

    public WalCheckpointer(string connectionString)
    {
        _connection = new SqliteConnection(connectionString);
        _connection.Open();
        using (var setup = _connection.CreateCommand())
        {
            // Per connection, like the game's; checkpoints sync the same under NORMAL and FULL.
            setup.CommandText = "PRAGMA synchronous=NORMAL;";
            setup.ExecuteNonQuery();
        }

        _checkpoint = _connection.CreateCommand();
        _checkpoint.CommandText = "PRAGMA wal_checkpoint(PASSIVE);";

        _thread = new Thread(Run) { IsBackground = true, Name = "save checkpoints" };
        _thread.Start();
    }

    public int Failures => Volatile.Read(ref _failures);

    public string? LastFailure => Volatile.Read(ref _lastFailure);

    /// <summary>True when the log has outgrown <see cref="RestartAfterFrames"/> because commits never paused.</summary>
    public bool RestartWanted => _restartWanted;

    public void ClearRestartWanted() => _restartWanted = false;

    /// <summary>Called after each commit of the game's connection; an idle log is left alone.</summary>
    public void NoteCommit()
    {
        if (Interlocked.Increment(ref _commits) % RestartAfterFrames == 0)
        {
            _wake.Set();
        }
    }

    public void Dispose()
    {
        _stopping = true;
        _wake.Set();
        _thread.Join();
        _checkpoint.Dispose();
        _connection.Dispose();
        _wake.Dispose();
    }

    private void Run()
    {
        long checkpointed = 0;
        while (true)
        {
            _wake.WaitOne(IntervalMilliseconds);
            if (_stopping)
            {
                return;
            }

            var commits = Interlocked.Read(ref _commits);
            if (commits == checkpointed)
            {
                continue;
            }

            try
            {
                if (Checkpoint() >= RestartAfterFrames)
                {
                    _restartWanted = true;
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
