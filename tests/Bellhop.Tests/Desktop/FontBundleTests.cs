/*
 * Checks the chain that supplies the built-in fonts: reading a resource out of an assembly,
 * finding a file by path inside a resource bundle and loading each font weight. Bundles are built
 * in memory by a small writer, so malformed ones can be made by cutting or changing the bytes of a
 * good one.
 */
using System.Text;
using Bellhop.Desktop.Text;

namespace Bellhop.Tests.Desktop;

public class FontBundleTests
{
    /// <summary>
    /// Layout: the index length as a 32-bit integer, the index, then the file contents back to
    /// back. The index holds the version, the file count and a path, offset and length for each
    /// file.
    /// </summary>
    private static byte[] Bundle(int version, params (string Path, byte[] Data)[] files)
    {
        using var index = new MemoryStream();
        // Disposing the writer flushes it, and leaveOpen keeps the stream usable, since its length
        // is read afterwards.
        using (var writer = new BinaryWriter(index, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(version);
            writer.Write(files.Length);
            int offset = 0;
            foreach (var (path, data) in files)
            {
                writer.Write(path);
                // Offsets count from the start of the data section, not of the bundle, so they do
                // not depend on the size of the index.
                writer.Write(offset);
                writer.Write(data.Length);
                offset += data.Length;
            }
        }

        using var bundle = new MemoryStream();
        using (var writer = new BinaryWriter(bundle, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write((int)index.Length);
            writer.Write(index.ToArray());
            foreach (var (_, data) in files)
            {
                writer.Write(data);
            }
        }

        return bundle.ToArray();
    }

    [Fact]
    public void ExtractsEachFileByPath()
    {
        var bundle = Bundle(2, ("/Assets/A.ttf", [1, 2, 3]), ("/Assets/Ünïcode.ttf", [4, 5]), ("/Empty", []));

        Assert.Equal(new byte[] { 1, 2, 3 }, ResourceBundleReader.Extract(bundle, "/Assets/A.ttf"));
        Assert.Equal(new byte[] { 4, 5 }, ResourceBundleReader.Extract(bundle, "/Assets/Ünïcode.ttf"));
        // A file of zero length yields an empty array; null is reserved for a path that is not in
        // the index, and paths are case-sensitive.
        Assert.Empty(ResourceBundleReader.Extract(bundle, "/Empty")!);
        Assert.Null(ResourceBundleReader.Extract(bundle, "/assets/a.ttf"));
    }

    public static TheoryData<string, byte[]> BrokenBundles()
    {
        var good = Bundle(2, ("/A", [1, 2, 3, 4]));
        var wrongVersion = Bundle(9, ("/A", [1]));
        // The index takes 19 bytes after its 4-byte length, so 10 bytes end inside it.
        var truncatedIndex = good.AsSpan(0, 10).ToArray();
        var truncatedData = good.AsSpan(0, good.Length - 2).ToArray();
        var hugeIndex = (byte[])good.Clone();
        // Byte 3 is the top byte of the little-endian index length, which becomes over two billion
        // yet stays positive.
        hugeIndex[3] = 0x7f;
        return new()
        {
            { "empty", [] },
            { "wrong version", wrongVersion },
            { "index cut short", truncatedIndex },
            { "data cut short", truncatedData },
            { "index longer than the bundle", hugeIndex },
        };
    }

    [Theory]
    [MemberData(nameof(BrokenBundles))]
    public void BrokenBundlesAreReportedAsInvalidData(string name, byte[] bundle)
    {
        Assert.False(string.IsNullOrEmpty(name));
        Assert.Throws<InvalidDataException>(() => ResourceBundleReader.Extract(bundle, "/A"));
    }

    [Theory]
    [InlineData(FontWeight.Regular)]
    [InlineData(FontWeight.SemiBold)]
    [InlineData(FontWeight.Bold)]
    public void BuiltInInterFontsAreTrueTypeFiles(FontWeight weight)
    {
        var data = InterFont.Load(weight);

        Assert.NotNull(data);
        Assert.True(data.Length > 100_000);
        // These four bytes are version 1.0, which opens a font file with TrueType outlines.
        Assert.Equal(new byte[] { 0, 1, 0, 0 }, data.AsSpan(0, 4).ToArray());
    }

    [Fact]
    public void WeightsAreDifferentFiles()
    {
        Assert.NotEqual(InterFont.Load(FontWeight.Regular), InterFont.Load(FontWeight.Bold));
    }

    [Fact]
    public void NonAssemblyBytesAreInvalidData()
    {
        using var stream = new MemoryStream(Encoding.ASCII.GetBytes("this is not an assembly at all"));
        // Callers get the same exception type for a file that is no assembly as for a damaged
        // bundle.
        Assert.Throws<InvalidDataException>(() => ManifestResourceReader.Read(stream, InterFont.BundleName));
    }
}
