using Game.Platform.Headless;
using Microsoft.Data.Sqlite;

namespace Bellhop.Storage;

/// <summary>Checks and opens the save file for the game: settings, the table of values and its rows.</summary>
internal static class SaveDatabase
{
    public const long JournalSizeLimitBytes = 4 * 1024 * 1024;

    private const string CreateTableSql = "CREATE TABLE IF NOT EXISTS entries (key TEXT PRIMARY KEY NOT NULL, value) WITHOUT ROWID;";

    // Primary result codes that mean the file itself is unusable rather than the machine or the disk.
    private const int SqliteError = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteFormat = 24;
    private const int SqliteNotADatabase = 26;

    public static string ConnectionString(string path, SqliteOpenMode mode = SqliteOpenMode.ReadWriteCreate) => new SqliteConnectionStringBuilder
    {
        DataSource = path,
        Mode = mode,
        Cache = SqliteCacheMode.Private,

        // A pooled connection keeps the file open after Dispose; the save is moved aside at times.
        Pooling = false,
    }.ToString();

    /// <summary>
    /// Throws <see cref="UnreadableSaveException"/> when the file at <paramref name="path"/> cannot serve as a save;
    /// false when the check could not tell (a hot rollback journal cannot be read without writing, say).
    /// The check reads only: a writing connection would fold the log into the file or delete it on closing,
    /// and an unreadable save is to be moved aside as it was found.
    /// </summary>
    public static bool Check(string path)
    {
        if (!File.Exists(path) || new FileInfo(path).Length == 0)
        {
            return true;
        }

        using var connection = new SqliteConnection(ConnectionString(path, SqliteOpenMode.ReadOnly));
        try
        {
            Guard(() =>
            {
                connection.Open();
                CheckConsistency(connection);
                if (Scalar(connection, "SELECT count(*) FROM sqlite_schema WHERE name = 'entries';") != "0")
                {
                    ReadRows(connection, new Dictionary<string, StoredValue>(StringComparer.Ordinal));
                    new SaveStatements(connection).Dispose();
                }
            });
            return true;
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    /// <summary>
    /// Opens <paramref name="path"/> for the game, reads every row into <paramref name="rows"/> and prepares the
    /// commit statements. Throws <see cref="UnreadableSaveException"/> when the file cannot serve as a save.
    /// </summary>
    public static SqliteConnection Open(string path, bool isChecked, Dictionary<string, StoredValue> rows, out SaveStatements statements)
    {
        var connection = new SqliteConnection(ConnectionString(path));
        try
        {
            SaveStatements? prepared = null;
            Guard(() =>
            {
                connection.Open();
                Configure(connection);
                if (!isChecked)
                {
                    CheckConsistency(connection);
                }

                Execute(connection, CreateTableSql);
                ReadRows(connection, rows);
                prepared = new SaveStatements(connection);
            });
            statements = prepared!;
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Runs <paramref name="action"/>, turning errors that mean "not a usable save" into <see cref="UnreadableSaveException"/>.</summary>
    private static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (SqliteException exception) when ((exception.SqliteErrorCode & 0xFF) is SqliteCorrupt or SqliteNotADatabase or SqliteFormat)
        {
            throw new UnreadableSaveException(exception.Message, exception);
        }
        catch (SqliteException exception) when ((exception.SqliteErrorCode & 0xFF) == SqliteError)
        {
            // Our statements are fixed, so a plain error means a table of another shape.
            throw new UnreadableSaveException("the table of values has another shape: " + exception.Message, exception);
        }
    }

    private static void Configure(SqliteConnection connection)
    {
        // journal_mode is stored in the file, but synchronous and the checkpoint settings belong to
        // the connection: this build's WAL default is FULL, which costs ten times more per commit.
        var mode = Scalar(connection, "PRAGMA journal_mode=WAL;");
        if (!string.Equals(mode, "wal", StringComparison.OrdinalIgnoreCase))
        {
            throw new IOException("The save " + connection.DataSource + " cannot use a write-ahead log (journal mode " + mode + ").");
        }

        Execute(connection, "PRAGMA synchronous=NORMAL;");
        Execute(connection, "PRAGMA wal_autocheckpoint=0;");
        Execute(connection, "PRAGMA journal_size_limit=" + JournalSizeLimitBytes + ";");
        Execute(connection, "PRAGMA busy_timeout=2000;");
    }

    private static void CheckConsistency(SqliteConnection connection)
    {
        var check = Scalar(connection, "PRAGMA quick_check;");
        if (!string.Equals(check, "ok", StringComparison.Ordinal))
        {
            throw new UnreadableSaveException("quick_check: " + check);
        }
    }

    private static void ReadRows(SqliteConnection connection, Dictionary<string, StoredValue> rows)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM entries;";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            if (!reader.IsDBNull(0))
            {
                rows[reader.GetString(0)] = ReadValue(reader);
            }
        }
    }

    private static StoredValue ReadValue(SqliteDataReader reader)
    {
        if (reader.IsDBNull(1))
        {
            return StoredValue.OtherKind();
        }

        var type = reader.GetFieldType(1);
        if (type == typeof(long))
        {
            var value = reader.GetInt64(1);
            return value is >= int.MinValue and <= int.MaxValue ? StoredValue.Of((int)value) : StoredValue.OtherKind();
        }

        return type == typeof(string) ? StoredValue.Of(reader.GetString(1)) : StoredValue.OtherKind();
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static string Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return Convert.ToString(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) ?? string.Empty;
    }
}
