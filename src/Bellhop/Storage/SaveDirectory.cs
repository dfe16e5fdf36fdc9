namespace Bellhop.Storage;

/// <summary>Where the save lives: the --save-dir folder, else the platform's folder for application data.</summary>
public static class SaveDirectory
{
    public const string FolderName = "bellhop";

    public static string Resolve(string? overrideDir) =>
        Resolve(
            overrideDir,
            OperatingSystem.IsWindows() || OperatingSystem.IsMacOS(),
            Environment.GetEnvironmentVariable,
            Environment.GetFolderPath);

    internal static string Resolve(
        string? overrideDir,
        bool usesApplicationDataFolder,
        Func<string, string?> environment,
        Func<Environment.SpecialFolder, string> folder)
    {
        if (!string.IsNullOrWhiteSpace(overrideDir))
        {
            return Path.GetFullPath(overrideDir);
        }

        if (usesApplicationDataFolder)
        {
            // %LOCALAPPDATA% on Windows, ~/Library/Application Support on macOS: local, not roaming,
            // because the journal needs a local file system.
            return Path.Combine(folder(Environment.SpecialFolder.LocalApplicationData), FolderName);
        }

        // A relative XDG_DATA_HOME is invalid and must be ignored.
        var dataHome = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(dataHome) && Path.IsPathRooted(dataHome))
        {
            return Path.Combine(dataHome, FolderName);
        }

        var home = environment("HOME");
        if (string.IsNullOrEmpty(home))
        {
            home = folder(Environment.SpecialFolder.UserProfile);
        }

        return Path.Combine(home, ".local", "share", FolderName);
    }
}
