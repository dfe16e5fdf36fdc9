/*
 * Holds growable arrays that StaticChunk.Rebuild fills with one part and uploads before the next
 * part overwrites them.
 */
namespace Bellhop.Desktop.Rendering;

/// <summary>Flat vertex and index arrays reused by every chunk rebuild for the upload.</summary>
public sealed class UploadScratch
{
    public MeshVertex[] Vertices { get; private set; } = new MeshVertex[4096];

    public ushort[] Indices { get; private set; } = new ushort[6144];

    public BucketRange[] Ranges { get; } = new BucketRange[FaceBuckets.Count];

    public void Ensure(int vertices, int indices)
    {
        if (vertices > Vertices.Length)
        {
            // Old contents are dropped, not copied: asking for 5000 with 4096 held gives 8192.
            Vertices = new MeshVertex[Math.Max(vertices, Vertices.Length * 2)];
        }

        if (indices > Indices.Length)
        {
            Indices = new ushort[Math.Max(indices, Indices.Length * 2)];
        }
    }
}
