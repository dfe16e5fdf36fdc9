using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Bellhop.Storage;

/// <summary>
/// A statement prepared once on the native connection. Binding and stepping it allocates nothing,
/// which the command objects of the data provider cannot offer (they box every parameter).
/// </summary>
internal sealed class SqliteStatement : IDisposable
{
    private readonly sqlite3 _db;
    private readonly sqlite3_stmt _statement;

    public SqliteStatement(sqlite3 db, string sql)
    {
        _db = db;
        var rc = raw.sqlite3_prepare_v3(db, sql, raw.SQLITE_PREPARE_PERSISTENT, out _statement);
        if (rc != raw.SQLITE_OK)
        {
            _statement?.Dispose();
            throw Error(rc, db);
        }
    }

    public void BindInt(int index, int value) => Check(raw.sqlite3_bind_int(_statement, index, value));

    public void BindText(int index, string value) =>
        Check(value.Length == 0
            // A zero-length span pins to a null pointer, which SQLite would bind as NULL.
            ? raw.sqlite3_bind_text(_statement, index, string.Empty)
            : raw.sqlite3_bind_text16(_statement, index, value.AsSpan()));

    /// <summary>Runs the statement to its end, skipping any rows, and makes it ready for the next run.</summary>
    public void Run()
    {
        int rc;
        do
        {
            rc = raw.sqlite3_step(_statement);
        }
        while (rc == raw.SQLITE_ROW);

        if (rc == raw.SQLITE_DONE)
        {
            raw.sqlite3_reset(_statement);
            return;
        }

        // The message belongs to this step; read it before the reset.
        var error = Error(rc, _db);
        raw.sqlite3_reset(_statement);
        throw error;
    }

    public void Dispose() => _statement.Dispose();

    private void Check(int rc)
    {
        if (rc != raw.SQLITE_OK)
        {
            throw Error(rc, _db);
        }
    }

    private static SqliteException Error(int rc, sqlite3 db) =>
        new(raw.sqlite3_errmsg(db).utf8_to_string(), rc, raw.sqlite3_extended_errcode(db));
}
