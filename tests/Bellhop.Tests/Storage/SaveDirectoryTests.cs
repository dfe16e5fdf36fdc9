/*
 * Checks which folder the save goes to, given an override, a platform choice and environment
 * variables. The lookups are passed in as functions, so the cases do not depend on the machine
 * running them.
 */
using Bellhop.Storage;

namespace Bellhop.Tests.Storage;

public class SaveDirectoryTests
{
    /// <summary>
    /// The rows follow the precedence: a non-blank override wins, then the application data folder
    /// if asked for, then XDG_DATA_HOME, then HOME, then the user profile. XDG_DATA_HOME counts
    /// only as an absolute path, so "relative/data" falls through to /home/p/.local/share/bellhop.
    /// </summary>
    [Theory]
    [InlineData("/saves/mine", false, "/data", "/home/p", "/saves/mine")]
    [InlineData(null, false, "/data", "/home/p", "/data/bellhop")]
    [InlineData(null, false, "", "/home/p", "/home/p/.local/share/bellhop")]
    [InlineData(null, false, "relative/data", "/home/p", "/home/p/.local/share/bellhop")]
    [InlineData("  ", false, null, "/home/p", "/home/p/.local/share/bellhop")]
    [InlineData(null, false, null, null, "/profile/.local/share/bellhop")]
    [InlineData(null, true, "/data", "/home/p", "/appdata/bellhop")]
    public void ResolvesTheSaveFolder(string? overrideDir, bool applicationDataFolder, string? xdgDataHome, string? home, string expected)
    {
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdgDataHome, ["HOME"] = home };
        var resolved = SaveDirectory.Resolve(
            overrideDir,
            applicationDataFolder,
            name => environment.GetValueOrDefault(name),
            folder => folder == Environment.SpecialFolder.LocalApplicationData ? "/appdata" : "/profile");
        Assert.Equal(expected, resolved);
    }

    [Fact]
    public void ARelativeOverrideBecomesAbsolute()
    {
        Assert.Equal(Path.GetFullPath("saves"), SaveDirectory.Resolve("saves"));
    }
}
