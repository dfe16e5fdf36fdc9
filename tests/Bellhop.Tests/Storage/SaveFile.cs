using Microsoft.Data.Sqlite;

namespace Bellhop.Tests.Storage;

/// <summary>Looks at a save file from a connection of its own, as another process would.</summary>
internal static class SaveFile
{
    /// <summary>
    /// The caller owns the open connection and must dispose it. Pooling is off so that disposing
    /// really closes the file instead of keeping a handle for reuse. The default mode fails on a
    /// missing file rather than creating one.
    /// </summary>
    public static SqliteConnection Connect(string path, SqliteOpenMode mode = SqliteOpenMode.ReadWrite)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
        }.ToString());
        connection.Open();
        return connection;
    }

    /// <summary>Every committed row: long for integers, string for texts.</summary>
    public static Dictionary<string, object> ReadRows(string path)
    {
        using var connection = Connect(path);
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM entries;";
        using var reader = command.ExecuteReader();
        var rows = new Dictionary<string, object>();
        while (reader.Read())
        {
            rows[reader.GetString(0)] = reader.GetValue(1);
        }

        return rows;
    }

    public static string Pragma(string path, string pragma)
    {
        using var connection = Connect(path);
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA " + pragma + ";";
        return Convert.ToString(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) ?? "";
    }
}
