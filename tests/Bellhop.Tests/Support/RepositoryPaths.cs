namespace Bellhop.Tests.Support;

public static class RepositoryPaths
{
    /// <summary>The folder that holds Bellhop.sln.</summary>
    public static string Root
    {
        get
        {
            var directory = new DirectoryInfo(AppContext.BaseDirectory);
            while (directory != null && !File.Exists(Path.Combine(directory.FullName, "Bellhop.sln")))
            {
                directory = directory.Parent;
            }

            return directory?.FullName ?? throw new InvalidOperationException("Bellhop.sln not found above " + AppContext.BaseDirectory);
        }
    }

    /// <summary>The shipped content: the game's tuning and the hotels a player gets.</summary>
    public static string Content => Path.Combine(Root, "content");

    /// <summary>The tests' own content folder, laid out as the shipped one: a tuning record, the fixture inn and two one-room hotels.</summary>
    public static string FixtureContent => Path.Combine(Root, "tests", "Bellhop.Tests", "Support", "Fixtures", "Content");

    /// <summary>The fixture hotel's layout file.</summary>
    public static string FixtureHotel => Path.Combine(FixtureContent, "hotels", "01-fixture-inn.json");
}
