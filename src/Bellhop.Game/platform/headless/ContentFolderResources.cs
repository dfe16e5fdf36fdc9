using Game.Platform.Records;

namespace Game.Platform.Headless;

/// <summary>Reads each record from "&lt;directory&gt;/&lt;name&gt;.json".</summary>
public sealed class ContentFolderResources : IResources
{
    public ContentFolderResources(string directory)
    {
        Directory = directory;
    }

    public string Directory { get; }

    public T Load<T>(string name) where T : class
    {
        string file = Path.Combine(Directory, name + ".json");
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new ContentException(file + ": not found", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file + ": cannot be read (" + e.Message.ReplaceLineEndings(" ") + ")", e);
        }

        return RecordJson.Read<T>(bytes, file);
    }
}
