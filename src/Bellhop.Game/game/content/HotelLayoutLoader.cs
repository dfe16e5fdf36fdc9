using Game.Content.Layout;
using Game.Platform;
using Game.Platform.Headless;
using Game.Platform.Records;

namespace Game.Content;

/// <summary>
/// Reads a hotel layout file with the rules of every content record: comments and trailing commas allowed,
/// unknown or repeated members refused, every value of the right kind and at least its minimum. Each refusal
/// is one line naming the file, the JSON path and the rule.
/// </summary>
public static class HotelLayoutLoader
{
    /// <summary>Reads the layout file at <paramref name="path"/> on disk (what <c>--validate FILE</c> names).</summary>
    /// <exception cref="ContentException">The file is missing, unreadable, malformed or breaks a field's rule.</exception>
    public static HotelLayout Load(string path) =>
        Load(new ContentFolderResources(Path.GetDirectoryName(path) ?? string.Empty), Path.GetFileName(path));

    /// <summary>Reads the layout <paramref name="name"/> of <paramref name="resources"/>.</summary>
    /// <exception cref="ContentException">The file is missing, unreadable, malformed or breaks a field's rule.</exception>
    public static HotelLayout Load(IResources resources, string name)
    {
        ArgumentNullException.ThrowIfNull(resources);
        return Read(resources.ReadBytes(name), resources.PathOf(name));
    }

    /// <param name="file">How messages name the file.</param>
    /// <exception cref="ContentException">The text is malformed or breaks a field's rule.</exception>
    public static HotelLayout Read(ReadOnlyMemory<byte> utf8, string file) => RecordJson.Read<HotelLayout>(utf8, file);
}
