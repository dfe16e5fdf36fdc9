/*
 * Walks the library's folder on disk and hands each source file to the architecture tests as path
 * and text, so they judge the sources themselves and not a built assembly.
 */
using Bellhop.Tests.Support;

namespace Bellhop.Tests.Architecture;

/// <summary>The game library's source files, with paths relative to its folder and '/' as separator.</summary>
internal static class GameSources
{
    public static string Folder => Path.Combine(RepositoryPaths.Root, "src", "Bellhop.Game");

    public static IReadOnlyList<(string RelativePath, string Text)> All()
    {
        var files = new List<(string, string)>();
        foreach (var path in Directory.EnumerateFiles(Folder, "*.cs", SearchOption.AllDirectories))
        {
            string relative = Path.GetRelativePath(Folder, path).Replace('\\', '/');
            // The path is already relative, so only build output directly below the library folder
            // is skipped.
            if (relative.StartsWith("obj/", StringComparison.Ordinal) || relative.StartsWith("bin/", StringComparison.Ordinal))
            {
                continue;
            }

            files.Add((relative, File.ReadAllText(path)));
        }

        // Enumeration order depends on the file system; the ordinal sort keeps failure lists the
        // same on each machine.
        files.Sort((a, b) => string.CompareOrdinal(a.Item1, b.Item1));
        return files;
    }
}
