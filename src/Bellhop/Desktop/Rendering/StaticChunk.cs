using System.Numerics;

namespace Bellhop.Desktop.Rendering;

/// <summary>
/// The static objects of one square of floor, merged into as few meshes as 16-bit indices allow.
/// A change marks the chunk dirty; it is re-merged once, just before it is next drawn.
/// </summary>
public sealed class StaticChunk : IDisposable
{
    private readonly Dictionary<int, StaticEntry> _entries = new();
    private readonly List<StaticMeshBuffer> _buffers = new();
    private int _bufferCount;

    public StaticChunk(long key)
    {
        Key = key;
    }

    public long Key { get; }

    public bool IsDirty { get; private set; }

    public int Count => _entries.Count;

    public Vector3 BoundsMin { get; private set; }

    public Vector3 BoundsMax { get; private set; }

    public int TriangleCount { get; private set; }

    /// <summary>Squared distance from the camera to the bounds' centre, for front-to-back order.</summary>
    public float SortDistance { get; set; }

    public void Set(int id, in StaticEntry entry)
    {
        _entries[id] = entry;
        IsDirty = true;
    }

    public bool Remove(int id)
    {
        if (_entries.Remove(id))
        {
            IsDirty = true;
            return true;
        }

        return false;
    }

    /// <summary>Merges the entries on the CPU with <paramref name="scratch"/> and uploads them.</summary>
    public void Rebuild(MergedGeometry scratch, UploadScratch upload)
    {
        scratch.Clear();
        foreach (var entry in _entries.Values)
        {
            scratch.Add(entry);
        }

        _bufferCount = scratch.PartCount;
        TriangleCount = 0;
        for (int i = 0; i < _bufferCount; i++)
        {
            if (i == _buffers.Count)
            {
                _buffers.Add(new StaticMeshBuffer());
            }

            var part = scratch.Parts[i];
            upload.Ensure(part.VertexCount, part.IndexCount);
            part.Flatten(upload.Vertices, upload.Indices, upload.Ranges);
            _buffers[i].Upload(upload.Vertices.AsSpan(0, part.VertexCount), upload.Indices.AsSpan(0, part.IndexCount), upload.Ranges);
            TriangleCount += part.IndexCount / 3;
        }

        for (int i = _bufferCount; i < _buffers.Count; i++)
        {
            _buffers[i].Dispose();
        }

        BoundsMin = scratch.IsEmpty ? Vector3.Zero : scratch.BoundsMin;
        BoundsMax = scratch.IsEmpty ? Vector3.Zero : scratch.BoundsMax;
        IsDirty = false;
    }

    /// <summary>Draws the faces that can face the camera; returns the triangles sent.</summary>
    public int Draw(Vector3 camera)
    {
        int sent = 0;
        for (int i = 0; i < _bufferCount; i++)
        {
            sent += _buffers[i].Draw(camera);
        }

        return sent;
    }

    public void Dispose()
    {
        foreach (var buffer in _buffers)
        {
            buffer.Dispose();
        }

        _buffers.Clear();
        _bufferCount = 0;
    }
}
