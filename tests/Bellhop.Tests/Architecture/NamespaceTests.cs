/*
 * Compares the namespace declared in each game source file with the ones its folder permits.
 * Allowed first looks for the folder or its nearest ancestor in Fixed; only when none is listed
 * does it accept the name Derived builds from the folder or from one of its ancestors. One test
 * runs this over the real sources, the other pins the rule itself with made-up pairs.
 */
using System.Text.RegularExpressions;

namespace Bellhop.Tests.Architecture;

public partial class NamespaceTests
{
    // Folders whose files keep names fixed elsewhere (the names other code and saved data are written against), and
    // the two plural namespaces that keep clear of their own classes (Scene, Tween). Mirrored in docs/architecture.md.
    private static readonly Dictionary<string, string[]> Fixed = new()
    {
        ["core/events"] = new[] { "Core" },
        ["core/models"] = new[] { "Core" },
        ["core/injection"] = new[] { "Injection" },
        ["core/log"] = new[] { "Game" },
        ["core/timer"] = new[] { "Game.Core", "Game.Utilities" },
        ["core/utilities"] = new[] { "Game.Utilities" },
        ["core/utilities/easing"] = new[] { "Game.Utils" },
        ["core/formatting"] = new[] { "Utilities" },
        ["hotel"] = new[] { "Game.Hotel", "Game", "Game.Managers" },
        ["hotel/config"] = new[] { "Game.Config" },
        ["hotel/level"] = new[] { "Game.Level" },
        ["hotel/save"] = new[] { "Game.Domain" },
        ["hub"] = new[] { "Game", "Game.Level" },
        ["ui/hud"] = new[] { "Game.UI.Hud", "Game.UI", "Game.Managers" },
        ["platform/scene"] = new[] { "Game.Platform.Scenes" },
        ["platform/tween"] = new[] { "Game.Platform.Tweening" },
    };

    [Fact]
    public void NamespacesFollowFolders()
    {
        var wrong = new List<string>();
        foreach (var (path, text) in GameSources.All())
        {
            var match = NamespaceLine().Match(text);
            if (!match.Success)
            {
                // A file without a namespace line, such as one holding only global usings, has
                // nothing to compare.
                continue;
            }

            // A file at the library's root gets an empty folder. Both loops in Allowed then end at
            // once, so such a file is reported if it declares a namespace.
            string folder = path.Contains('/') ? path[..path.LastIndexOf('/')] : string.Empty;
            string actual = match.Groups[1].Value;
            if (!Allowed(folder, actual))
            {
                wrong.Add(path + ": " + actual + " (expected " + Derived(folder) + ")");
            }
        }

        Assert.True(wrong.Count == 0, "namespaces that do not follow their folder:\n" + string.Join("\n", wrong));
    }

    [Theory]
    [InlineData("places/rooms/states", "Game.Places.Rooms.States", true)]
    [InlineData("places/entity", "Game.Places", true)] // an inner folder may share its parent's namespace
    [InlineData("places/rooms", "Game.Places.Toilets", false)]
    [InlineData("game/states", "Game.States", true)]
    [InlineData("platform/ui/text", "Game.Platform.UI", true)]
    [InlineData("platform/scene/frame", "Game.Platform.Scenes", true)]
    [InlineData("platform/scene/frame", "Game.Platform.Scene.Frame", false)]
    [InlineData("hotel/config", "Game.Config", true)]
    [InlineData("hotel/config", "Game.Hotel.Config", false)]
    [InlineData("actors/units", "Game.Places", false)]
    public void FoldersAllowTheirOwnNamespaceOrAnAncestors(string folder, string ns, bool allowed) =>
        Assert.Equal(allowed, Allowed(folder, ns));

    private static bool Allowed(string folder, string ns)
    {
        // The nearest folder with fixed names decides for everything below it.
        for (string f = folder; f.Length > 0; f = f.Contains('/') ? f[..f.LastIndexOf('/')] : string.Empty)
        {
            // The first hit settles the answer either way: core/utilities/easing accepts
            // Game.Utils but not Game.Utilities, although its parent folder lists that name.
            if (Fixed.TryGetValue(f, out var names))
            {
                return Array.IndexOf(names, ns) >= 0;
            }
        }

        // For places/entity this tries Game.Places.Entity and then Game.Places. It stops before
        // the empty folder, so plain Game is not accepted merely for being the common root.
        for (string f = folder; f.Length > 0; f = f.Contains('/') ? f[..f.LastIndexOf('/')] : string.Empty)
        {
            if (Derived(f) == ns)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>"places/rooms/states" is Game.Places.Rooms.States; the composition root "game" is Game itself.</summary>
    private static string Derived(string folder)
    {
        var parts = new List<string> { "Game" };
        foreach (var segment in folder.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            // Only a leading "game" is dropped: game/states gives Game.States, while a folder of
            // that name further down keeps its segment.
            if (parts.Count == 1 && segment == "game")
            {
                continue;
            }

            // Raises the first letter only, with "ui" as the exception: platform/ui/text becomes
            // Game.Platform.UI.Text. Empty segments were removed by the split, so segment[0]
            // exists.
            parts.Add(segment == "ui" ? "UI" : char.ToUpperInvariant(segment[0]) + segment[1..]);
        }

        return string.Join('.', parts);
    }

    /// <summary>
    /// Multiline lets ^ match at the start of a line below the usings. The group stops before a
    /// semicolon, space or brace, so it holds the bare name.
    /// </summary>
    [GeneratedRegex(@"^namespace ([\w.]+)", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();
}
