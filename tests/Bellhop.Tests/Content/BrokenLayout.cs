using System.Text.Json;
using System.Text.Json.Nodes;
using Bellhop.Tests.Support;

namespace Bellhop.Tests.Content;

/// <summary>A copy of the fixture hotel, changed by a test and written to a temporary file.</summary>
internal sealed class BrokenLayout : IDisposable
{
    private readonly string _directory = Path.Combine(Path.GetTempPath(), "bellhop-layout-" + Guid.NewGuid().ToString("N"));

    public BrokenLayout()
    {
        System.IO.Directory.CreateDirectory(_directory);
        Root = JsonNode.Parse(File.ReadAllText(RepositoryPaths.FixtureHotel), documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip })!.AsObject();
    }

    public JsonObject Root { get; }

    public string Directory => _directory;

    /// <summary>Writes the changed copy as "&lt;name&gt;" and returns its path.</summary>
    public string Write(string name = "hotel.json")
    {
        string path = Path.Combine(_directory, name);
        File.WriteAllText(path, Root.ToJsonString());
        return path;
    }

    public void Dispose() => System.IO.Directory.Delete(_directory, recursive: true);
}
