using Game.Platform.Headless;

namespace Bellhop.Tests.Config;

/// <summary>A throw-away content folder in the temp directory.</summary>
internal sealed class ContentFolder : IDisposable
{
    public ContentFolder()
    {
        Directory = Path.Combine(Path.GetTempPath(), "bellhop-content-" + Guid.NewGuid().ToString("N"));
        System.IO.Directory.CreateDirectory(Directory);
        Resources = new ContentFolderResources(Directory);
    }

    public string Directory { get; }

    public ContentFolderResources Resources { get; }

    /// <summary>Writes "&lt;name&gt;.json" and returns the file name messages use for it.</summary>
    public string Write(string name, string json)
    {
        string file = Path.Combine(Directory, name + ".json");
        File.WriteAllText(file, json);
        return file;
    }

    public void Dispose() => System.IO.Directory.Delete(Directory, recursive: true);
}
