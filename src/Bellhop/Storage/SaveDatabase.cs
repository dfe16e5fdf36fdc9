using Game.Platform.Headless;
using Microsoft.Data.Sqlite;

namespace Bellhop.Storage;

/// <summary>Opens the save file for the game: settings, a consistency check, the table of values and its rows.</summary>
internal static class SaveDatabase
{
    public const long JournalSizeLimitBytes = 4 * 1024 * 1024;

    private const string CreateTableSql = "CREATE TABLE IF NOT EXISTS entries (key TEXT PRIMARY KEY NOT NULL, value) WITHOUT ROWID;";

    // Primary result codes that mean the file itself is unusable rather than the machine or the disk.
    private const int SqliteCorrupt = 11;
    private const int SqliteFormat = 24;
    private const int SqliteNotADatabase = 26;
    private const int SqliteError = 1;

    public static string ConnectionString(string path) => new SqliteConnectionStringBuilder
    {
        DataSource = path,
        Mode = SqliteOpenMode.ReadWriteCreate,
        Cache = SqliteCacheMode.Private,

        // A pooled connection keeps the file open after Dispose; the save is moved aside at times.
        Pooling = false,
    }.ToString();

    /// <summary>
    /// Opens <paramref name="path"/>, reads every row into <paramref name="rows"/> and prepares the commit statements.
    /// Throws <see cref="UnreadableSaveException"/> when the file cannot serve as a save.
    /// </summary>
    public static SqliteConnection Open(string path, Dictionary<string, StoredValue> rows, out SaveStatements statements)
    {
        var connection = new SqliteConnection(ConnectionString(path));
        try
        {
            connection.Open();
            Configure(connection);
            ReadRows(connection, rows);
            statements = PrepareStatements(connection);
            return connection;
        }
        catch (SqliteException exception) when (IsUnreadable(exception.SqliteErrorCode & 0xFF))
        {
            connection.Dispose();
            throw new UnreadableSaveException(exception.Message, exception);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static void Configure(SqliteConnection connection)
    {
        // journal_mode is stored in the file, but synchronous and the checkpoint settings belong to
        // the connection: this build's WAL default is FULL, which costs ten times more per commit.
        var mode = Scalar(connection, "PRAGMA journal_mode=WAL;");
        if (!string.Equals(mode, "wal", StringComparison.OrdinalIgnoreCase))
        {
            throw new SqliteException("The save cannot use a write-ahead log (journal mode " + mode + ").", SqliteError);
        }

        Execute(connection, "PRAGMA synchronous=NORMAL;");
        Execute(connection, "PRAGMA wal_autocheckpoint=0;");
        Execute(connection, "PRAGMA journal_size_limit=" + JournalSizeLimitBytes + ";");
        Execute(connection, "PRAGMA busy_timeout=2000;");

        var check = Scalar(connection, "PRAGMA quick_check;");
        if (!string.Equals(check, "ok", StringComparison.Ordinal))
        {
            throw new UnreadableSaveException("quick_check: " + check);
        }

        Execute(connection, CreateTableSql);
    }

    private static void ReadRows(SqliteConnection connection, Dictionary<string, StoredValue> rows)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM entries;";
        SqliteDataReader reader;
        try
        {
            reader = command.ExecuteReader();
        }
        catch (SqliteException exception) when ((exception.SqliteErrorCode & 0xFF) == SqliteError)
        {
            throw new UnreadableSaveException("the table of values has another shape: " + exception.Message, exception);
        }

        using (reader)
        {
            while (reader.Read())
            {
                if (reader.IsDBNull(0))
                {
                    continue;
                }

                rows[reader.GetString(0)] = ReadValue(reader);
            }
        }
    }

    private static SaveStatements PrepareStatements(SqliteConnection connection)
    {
        try
        {
            return new SaveStatements(connection);
        }
        catch (SqliteException exception) when ((exception.SqliteErrorCode & 0xFF) == SqliteError)
        {
            throw new UnreadableSaveException("the table of values has another shape: " + exception.Message, exception);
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

    private static bool IsUnreadable(int primaryCode) =>
        primaryCode is SqliteCorrupt or SqliteNotADatabase or SqliteFormat;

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
