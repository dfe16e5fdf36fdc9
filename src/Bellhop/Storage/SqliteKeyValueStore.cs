using Game.Platform;
using Game.Platform.Headless;
using Microsoft.Data.Sqlite;

namespace Bellhop.Storage;

/// <summary>
/// The saved game on disk: one SQLite file in WAL mode with a table of keys and values. Every row is held
/// in memory from the open on; a flush commits the writes since the last one in a single transaction,
/// so a killed process keeps every write whose flush returned, and the writes of one frame stay together.
/// </summary>
public sealed class SqliteKeyValueStore : BufferedKeyValueStore, IDisposable
{
    private readonly ILogOutput _log;
    private readonly SaveLock _lock;
    private readonly SqliteConnection _connection;
    private readonly SaveStatements _statements;
    private readonly WalCheckpointer _checkpointer;
    private bool _disposed;

    private SqliteKeyValueStore(
        string directory,
        ILogOutput log,
        SaveLock saveLock,
        SqliteConnection connection,
        SaveStatements statements,
        Dictionary<string, StoredValue> rows)
    {
        DirectoryPath = directory;
        DatabasePath = Path.Combine(directory, SaveFileNames.Database);
        _log = log;
        _lock = saveLock;
        _connection = connection;
        _statements = statements;
        foreach (var row in rows)
        {
            Load(row.Key, row.Value);
        }

        _checkpointer = new WalCheckpointer(SaveDatabase.ConnectionString(DatabasePath));
    }

    public string DirectoryPath { get; }

    public string DatabasePath { get; }

    /// <summary>
    /// Opens the save in <paramref name="directory"/> (created when missing). A save file SQLite cannot read is
    /// moved aside beside it, with one log line saying where, and an empty save takes its place.
    /// </summary>
    /// <exception cref="SaveInUseException">Another process holds the save.</exception>
    public static SqliteKeyValueStore Open(string directory, ILogOutput log)
    {
        ArgumentNullException.ThrowIfNull(directory);
        ArgumentNullException.ThrowIfNull(log);
        directory = Path.GetFullPath(directory);
        Directory.CreateDirectory(directory);
        var saveLock = SaveLock.Acquire(directory);
        try
        {
            var path = Path.Combine(directory, SaveFileNames.Database);
            var rows = new Dictionary<string, StoredValue>(StringComparer.Ordinal);
            SqliteConnection connection;
            SaveStatements statements;
            try
            {
                var isChecked = SaveDatabase.Check(path);
                connection = SaveDatabase.Open(path, isChecked, rows, out statements);
            }
            catch (UnreadableSaveException exception)
            {
                var movedTo = MoveAside(path);
                log.Warning("The save " + path + " could not be read (" + exception.Message + "); it was moved to " + movedTo + " and a new game starts.");
                rows.Clear();
                connection = SaveDatabase.Open(path, isChecked: true, rows, out statements);
            }

            try
            {
                return new SqliteKeyValueStore(directory, log, saveLock, connection, statements, rows);
            }
            catch
            {
                statements.Dispose();
                connection.Dispose();
                throw;
            }
        }
        catch
        {
            saveLock.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Copies everything the store holds now, flushed or not, to save.backup-(time).db beside the save
    /// and returns its path. The store itself is unchanged and nothing is committed.
    /// </summary>
    public override string Backup(string reason)
    {
        ArgumentNullException.ThrowIfNull(reason);
        ObjectDisposedException.ThrowIf(_disposed, this);
        var path = SaveFileNames.NewBackupPath(DirectoryPath, DateTime.Now);
        using (var command = _connection.CreateCommand())
        {
            // The committed state, including what is still in the write-ahead log; copying the file would miss that.
            command.CommandText = "VACUUM INTO $path;";
            command.Parameters.AddWithValue("$path", path);
            command.ExecuteNonQuery();
        }

        if (HasPendingWrites)
        {
            WritePendingTo(path);
        }

        _log.Info("Backed up the save to " + path + " (" + reason + ").");
        return path;
    }

    /// <summary>Commits anything still pending, then checkpoints and closes the save and releases its lock.</summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        try
        {
            CommitPendingWrites();
        }
        finally
        {
            _disposed = true;
            Close();
        }
    }

    protected override void CommitPending(bool deleteAllFirst)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        var statements = _statements;
        statements.Begin.Run();
        try
        {
            if (deleteAllFirst)
            {
                statements.DeleteAll.Run();
            }

            foreach (var key in PendingKeys)
            {
                if (Values.TryGetValue(key, out var value))
                {
                    var upsert = statements.Upsert;
                    upsert.BindText(1, key);
                    if (value.Kind == StoredValueKind.Integer)
                    {
                        upsert.BindInt(2, value.Integer);
                    }
                    else
                    {
                        upsert.BindText(2, value.Text!);
                    }

                    upsert.Run();
                }
                else
                {
                    statements.Delete.BindText(1, key);
                    statements.Delete.Run();
                }
            }

            statements.Commit.Run();
        }
        catch
        {
            RollBackIfOpen();
            throw;
        }

        _checkpointer.NoteCommit();
        if (_checkpointer.RestartWanted)
        {
            // Only a writer that never pauses gets here, once per some thousand commits.
            _checkpointer.ClearRestartWanted();
            statements.RestartLog.Run();
        }
    }

    private static string MoveAside(string path)
    {
        var target = SaveFileNames.NewCorruptPath(path, DateTime.Now);
        File.Move(path, target);
        foreach (var suffix in SaveFileNames.CompanionSuffixes)
        {
            if (File.Exists(path + suffix))
            {
                File.Move(path + suffix, target + suffix);
            }
        }

        return target;
    }

    private void RollBackIfOpen()
    {
        if (_connection.Handle is { } db && SQLitePCL.raw.sqlite3_get_autocommit(db) == 0)
        {
            try
            {
                _statements.Rollback.Run();
            }
            catch (SqliteException)
            {
                // The first error is the one worth reporting.
            }
        }
    }

    private void WritePendingTo(string backupPath)
    {
        using var backup = new SqliteConnection(SaveDatabase.ConnectionString(backupPath));
        backup.Open();
        using var transaction = backup.BeginTransaction();
        using var upsert = backup.CreateCommand();
        upsert.CommandText = "INSERT INTO entries (key, value) VALUES ($key, $value) ON CONFLICT (key) DO UPDATE SET value = excluded.value;";
        var upsertKey = upsert.Parameters.Add("$key", SqliteType.Text);
        var upsertValue = upsert.Parameters.Add("$value", SqliteType.Text);
        using var delete = backup.CreateCommand();
        delete.CommandText = "DELETE FROM entries WHERE key = $key;";
        var deleteKey = delete.Parameters.Add("$key", SqliteType.Text);
        if (PendingDeleteAll)
        {
            using var deleteAll = backup.CreateCommand();
            deleteAll.CommandText = "DELETE FROM entries;";
            deleteAll.ExecuteNonQuery();
        }

        foreach (var key in PendingKeys)
        {
            if (Values.TryGetValue(key, out var value))
            {
                upsertKey.Value = key;
                upsertValue.SqliteType = value.Kind == StoredValueKind.Integer ? SqliteType.Integer : SqliteType.Text;
                upsertValue.Value = value.Kind == StoredValueKind.Integer ? value.Integer : value.Text;
                upsert.ExecuteNonQuery();
            }
            else
            {
                deleteKey.Value = key;
                delete.ExecuteNonQuery();
            }
        }

        transaction.Commit();
    }

    private void Close()
    {
        try
        {
            _checkpointer.Dispose();
            if (_checkpointer.Failures > 0)
            {
                _log.Warning(_checkpointer.Failures + " background checkpoints of the save failed; the last: " + _checkpointer.LastFailure);
            }

            _statements.Dispose();
            using var command = _connection.CreateCommand();
            command.CommandText = "PRAGMA wal_checkpoint(TRUNCATE);";
            command.ExecuteNonQuery();
        }
        finally
        {
            _connection.Dispose();
            _lock.Dispose();
        }
    }
}
