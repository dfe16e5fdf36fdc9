using Game.Content.Layout;
using Game.Platform;
using Game.Platform.Records;

namespace Game.Content;

/// <summary>
/// Reads a hotel layout file with the rules of every content record: comments and trailing commas allowed,
/// unknown or repeated members refused, every value of the right kind and at least its minimum. Each refusal
/// is one line naming the file, the JSON path and the rule.
/// </summary>
public static class HotelLayoutLoader
{
    /// <exception cref="ContentException">The file is missing, unreadable, malformed or breaks a field's rule.</exception>
    public static HotelLayout Load(string path)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new ContentException(path + ": not found", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path + ": cannot be read (" + e.Message.ReplaceLineEndings(" ") + ")", e);
        }

        return Read(bytes, path);
    }

    /// <param name="file">How messages name the file.</param>
    /// <exception cref="ContentException">The text is malformed or breaks a field's rule.</exception>
    public static HotelLayout Read(ReadOnlyMemory<byte> utf8, string file) => RecordJson.Read<HotelLayout>(utf8, file);
}
