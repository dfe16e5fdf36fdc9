using Microsoft.Data.Sqlite;

namespace Bellhop.Storage;

/// <summary>
/// Copies the write-ahead log back into the database from a connection of its own on a background thread,
/// so the game's thread never stalls on an automatic checkpoint. Passive: it never waits for the writer.
/// </summary>
internal sealed class WalCheckpointer : IDisposable
{
    public const int IntervalMilliseconds = 500;

    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _checkpoint;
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
                _checkpoint.ExecuteNonQuery();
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
}
