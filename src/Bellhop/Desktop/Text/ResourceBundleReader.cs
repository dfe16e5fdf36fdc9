using System.Text;

namespace Bellhop.Desktop.Text;

/// <summary>
/// Reads the resource bundle a UI-toolkit assembly keeps its asset files in: a 32-bit index
/// length, then the index (format version, entry count, and per entry a length-prefixed UTF-8
/// path, an offset and a size), then the files' bytes, offsets counted from the end of the index.
/// </summary>
public static class ResourceBundleReader
{
    public static IReadOnlyList<ResourceBundleEntry> ReadIndex(ReadOnlySpan<byte> bundle, out int dataStart)
    {
        try
        {
            using var stream = new MemoryStream(bundle.ToArray(), writable: false);
            using var reader = new BinaryReader(stream, Encoding.UTF8);
            int indexLength = reader.ReadInt32();
            dataStart = checked(4 + indexLength);
            if (indexLength < 8 || dataStart > bundle.Length)
            {
                throw new InvalidDataException($"Resource bundle index of {indexLength} bytes does not fit the bundle.");
            }

            int version = reader.ReadInt32();
            if (version is < 1 or > 2)
            {
                throw new InvalidDataException($"Resource bundle format {version} is not known.");
            }

            int count = reader.ReadInt32();
            if (count < 0 || count > indexLength)
            {
                throw new InvalidDataException($"Resource bundle claims {count} entries.");
            }

            var entries = new List<ResourceBundleEntry>(count);
            for (int i = 0; i < count; i++)
            {
                string path = reader.ReadString();
                int offset = reader.ReadInt32();
                int size = reader.ReadInt32();
                if (offset < 0 || size < 0 || (long)dataStart + offset + size > bundle.Length)
                {
                    throw new InvalidDataException($"Resource bundle entry '{path}' lies outside the bundle.");
                }

                entries.Add(new ResourceBundleEntry(path, offset, size));
            }

            if (stream.Position > dataStart)
            {
                throw new InvalidDataException("Resource bundle index runs past its stated length.");
            }

            return entries;
        }
        catch (EndOfStreamException error)
        {
            throw new InvalidDataException("Resource bundle ends inside its index.", error);
        }
    }

    /// <summary>The bytes of the file at <paramref name="path"/>, or null when the bundle has none.</summary>
    public static byte[]? Extract(ReadOnlySpan<byte> bundle, string path)
    {
        var entries = ReadIndex(bundle, out int dataStart);
        foreach (var entry in entries)
        {
            if (string.Equals(entry.Path, path, StringComparison.Ordinal))
            {
                return bundle.Slice(dataStart + entry.Offset, entry.Size).ToArray();
            }
        }

        return null;
    }
}
