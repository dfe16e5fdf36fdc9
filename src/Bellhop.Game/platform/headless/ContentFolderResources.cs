/*
 * Serves content by name from one directory and turns missing or unreadable files into
 * ContentException with the path in its message. Load appends the extension and goes through
 * ReadBytes, while List returns names that keep their extension, so they suit ReadBytes as they
 * stand. PathOf maps names to disk paths for all three.
 */
using Game.Platform.Records;

namespace Game.Platform.Headless;

/// <summary>Reads the content from a folder on disk: each record from "&lt;directory&gt;/&lt;name&gt;.json".</summary>
public sealed class ContentFolderResources : IResources
{
    public ContentFolderResources(string directory)
    {
        Directory = directory;
    }

    public string Directory { get; }

    public T Load<T>(string name) where T : class
    {
        string file = name + ".json";
        return RecordJson.Read<T>(ReadBytes(file), PathOf(file));
    }

    public IReadOnlyList<string> List(string folder, string suffix)
    {
        string path = PathOf(folder);
        string[] files;
        try
        {
            files = System.IO.Directory.GetFiles(path, "*" + suffix);
        }
        catch (Exception e) when (e is DirectoryNotFoundException or FileNotFoundException)
        {
            // Both caught types derive from IOException, so this handler must stay ahead of the
            // broader one.
            throw new ContentException(path + ": not found", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path + ": cannot be read (" + e.Message.ReplaceLineEndings(" ") + ")", e);
        }

        var names = new List<string>(files.Length);
        foreach (string file in files)
        {
            string fileName = Path.GetFileName(file);
            // In folder "levels", a.json becomes "levels/a.json", with a forward slash on every
            // platform; an empty folder means the root and adds no prefix.
            names.Add(folder.Length == 0 ? fileName : folder + "/" + fileName);
        }

        // GetFiles guarantees no order, so the ordinal sort keeps the result independent of file
        // system and culture.
        names.Sort(StringComparer.Ordinal);
        return names;
    }

    public byte[] ReadBytes(string name)
    {
        string file = PathOf(name);
        try
        {
            return File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new ContentException(file + ": not found", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file + ": cannot be read (" + e.Message.ReplaceLineEndings(" ") + ")", e);
        }
    }

    public string PathOf(string name) => name.Length == 0 ? Directory : Path.Combine(Directory, name);
}
