/*
 * Uploads one merged part into GPU buffers and draws it by index range. StaticChunk.Rebuild calls
 * Upload, which first frees the previous buffers, and Draw then walks the bucket ranges stored by
 * that upload, relying on them following each other in the index buffer in bucket order. An empty
 * mesh owns no GPU objects and draws nothing. A disposed buffer can be uploaded to again, which
 * StaticChunk needs when its part count shrinks and later grows.
 */
using System.Numerics;
using Raylib_cs;

namespace Bellhop.Desktop.Rendering;

/// <summary>
/// One merged mesh on the GPU: vertex colours, 16-bit indices, triangles grouped by face bucket.
/// Drawing skips the buckets that face away from the camera and joins neighbouring visible
/// buckets into one call.
/// </summary>
public sealed unsafe class StaticMeshBuffer : IDisposable
{
    private readonly BucketRange[] _ranges = new BucketRange[FaceBuckets.Count];
    private uint _vao;
    private uint _vertexBuffer;
    private uint _indexBuffer;

    public int IndexCount { get; private set; }

    public int VertexCount { get; private set; }

    public void Upload(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<ushort> indices, ReadOnlySpan<BucketRange> ranges)
    {
        if (vertices.Length > MergedGeometry.MaxVerticesPerPart)
        {
            throw new ArgumentException("A merged mesh holds at most 65,536 vertices.", nameof(vertices));
        }

        Release();
        VertexCount = vertices.Length;
        IndexCount = indices.Length;
        // Copied because the caller's array is refilled for the next part, while Draw needs these
        // ranges every frame.
        ranges.CopyTo(_ranges);
        if (IndexCount == 0)
        {
            return;
        }

        _vao = Rlgl.LoadVertexArray();
        // Bound first so that the vertex array records the attribute layout and index buffer set
        // up below.
        Rlgl.EnableVertexArray(_vao);
        fixed (MeshVertex* vertexData = vertices)
        {
            _vertexBuffer = Rlgl.LoadVertexBuffer(vertexData, vertices.Length * MeshVertex.SizeInBytes, false);
        }

        VertexAttributes.Floats(VertexAttributes.Position, 3, MeshVertex.SizeInBytes, 0, perInstance: false);
        // Position takes bytes 0 to 11 and the normal 12 to 23, so the colour starts at 24.
        VertexAttributes.Floats(VertexAttributes.Normal, 3, MeshVertex.SizeInBytes, 12, perInstance: false);
        VertexAttributes.ColorBytes(VertexAttributes.Color, MeshVertex.SizeInBytes, 24, perInstance: false);
        fixed (ushort* indexData = indices)
        {
            _indexBuffer = Rlgl.LoadVertexBufferElement(indexData, indices.Length * sizeof(ushort), false);
        }

        Rlgl.DisableVertexArray();
    }

    /// <summary>Draws the buckets that can face <paramref name="camera"/> with whatever shader is bound; returns the triangles sent.</summary>
    public int Draw(Vector3 camera)
    {
        if (IndexCount == 0)
        {
            return 0;
        }

        Rlgl.EnableVertexArray(_vao);
        int runStart = 0;
        int runCount = 0;
        int sent = 0;
        for (int b = 0; b < FaceBuckets.Count; b++)
        {
            var range = _ranges[b];
            if (range.IndexCount == 0)
            {
                // An empty bucket has no indices, so it need not break the current run.
                continue;
            }

            if (!FaceBuckets.IsVisible((FaceBucket)b, range.PlaneMin, range.PlaneMax, camera))
            {
                sent += Flush(runStart, runCount);
                runCount = 0;
                continue;
            }

            if (runCount == 0)
            {
                runStart = range.FirstIndex;
            }

            // Measured from the run's start: ranges at 0 and 36 holding 36 and 12 indices give 36
            // + 12 - 0 = 48.
            runCount = range.FirstIndex + range.IndexCount - runStart;
        }

        return sent + Flush(runStart, runCount);
    }

    public void Dispose() => Release();

    private static int Flush(int start, int count)
    {
        if (count > 0)
        {
            Rlgl.DrawVertexArrayElements(start, count, null);
        }

        return count / 3;
    }

    private void Release()
    {
        // Zero means nothing is loaded, so disposing twice frees nothing twice.
        if (_vao != 0)
        {
            Rlgl.UnloadVertexArray(_vao);
            Rlgl.UnloadVertexBuffer(_vertexBuffer);
            Rlgl.UnloadVertexBuffer(_indexBuffer);
            _vao = 0;
            _vertexBuffer = 0;
            _indexBuffer = 0;
        }

        IndexCount = 0;
        VertexCount = 0;
    }
}
