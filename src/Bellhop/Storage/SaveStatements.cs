using Microsoft.Data.Sqlite;

namespace Bellhop.Storage;

/// <summary>The statements of a commit, prepared once for the life of the game's connection.</summary>
internal sealed class SaveStatements : IDisposable
{
    private const string UpsertSql = "INSERT INTO entries (key, value) VALUES (?1, ?2) ON CONFLICT (key) DO UPDATE SET value = excluded.value;";

    private readonly List<SqliteStatement> _all = new();

    public SaveStatements(SqliteConnection connection)
    {
        var db = connection.Handle ?? throw new InvalidOperationException("The connection is not open.");
        try
        {
            Begin = Add(new SqliteStatement(db, "BEGIN IMMEDIATE;"));
            Commit = Add(new SqliteStatement(db, "COMMIT;"));
            Rollback = Add(new SqliteStatement(db, "ROLLBACK;"));
            Upsert = Add(new SqliteStatement(db, UpsertSql));
            Delete = Add(new SqliteStatement(db, "DELETE FROM entries WHERE key = ?1;"));
            DeleteAll = Add(new SqliteStatement(db, "DELETE FROM entries;"));
            RestartLog = Add(new SqliteStatement(db, "PRAGMA wal_checkpoint(RESTART);"));
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public SqliteStatement Begin { get; }

    public SqliteStatement Commit { get; }

    public SqliteStatement Rollback { get; }

    /// <summary>?1 the key, ?2 the value (an integer or a text).</summary>
    public SqliteStatement Upsert { get; }

    /// <summary>?1 the key.</summary>
    public SqliteStatement Delete { get; }

    public SqliteStatement DeleteAll { get; }

    /// <summary>Checkpoints the whole log and makes the next commit start it over.</summary>
    public SqliteStatement RestartLog { get; }

    public void Dispose()
    {
        foreach (var statement in _all)
        {
            statement.Dispose();
        }

        _all.Clear();
    }

    private SqliteStatement Add(SqliteStatement statement)
    {
        _all.Add(statement);
        return statement;
    }
}
