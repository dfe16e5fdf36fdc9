namespace Bellhop.Tests.Config;

internal static class RepositoryRoot
{
    /// <summary>The folder holding Bellhop.sln, found by walking up from the test binaries.</summary>
    public static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Bellhop.sln")))
            {
                return dir.FullName;
            }
        }

        throw new InvalidOperationException("Bellhop.sln not found above " + AppContext.BaseDirectory);
    }
}
