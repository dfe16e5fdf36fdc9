using System.Globalization;

namespace Bellhop.Storage;

/// <summary>Names of the files beside the save: the database itself, its backups and unreadable copies moved aside.</summary>
internal static class SaveFileNames
{
    public const string Database = "save.db";

    /// <summary>The companion files SQLite keeps beside a database.</summary>
    public static readonly string[] CompanionSuffixes = ["-wal", "-shm", "-journal"];

    /// <summary>save.backup-20261223-013000123.db, with "-2", "-3", ... when that name is taken.</summary>
    public static string NewBackupPath(string directory, DateTime time) =>
        Unique(Path.Combine(directory, "save.backup-" + time.ToString("yyyyMMdd-HHmmssfff", CultureInfo.InvariantCulture)), ".db");

    /// <summary>save.db.corrupt-20261223-013000.db beside <paramref name="databasePath"/>, unique as above.</summary>
    public static string NewCorruptPath(string databasePath, DateTime time) =>
        Unique(databasePath + ".corrupt-" + time.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture), ".db");

    private static string Unique(string stem, string extension)
    {
        var candidate = stem + extension;
        for (var n = 2; IsTaken(candidate); n++)
        {
            candidate = stem + "-" + n.ToString(CultureInfo.InvariantCulture) + extension;
        }

        return candidate;
    }

    private static bool IsTaken(string path)
    {
        if (File.Exists(path) || Directory.Exists(path))
        {
            return true;
        }

        foreach (var suffix in CompanionSuffixes)
        {
            if (File.Exists(path + suffix))
            {
                return true;
            }
        }

        return false;
    }
}
