using System.Numerics;
using Raylib_cs;

namespace Bellhop.Desktop.Rendering;

/// <summary>
/// Everything that does not move (floors, walls, furniture), kept in merged meshes per square
/// chunk of floor. Only the chunk an object is in is rebuilt when it changes; chunks outside the
/// camera's view are skipped, and the rest are drawn nearest first so hidden pixels are not shaded.
/// </summary>
public sealed class StaticWorld : IDisposable
{
    public const float ChunkSize = 12f;

    private readonly Dictionary<long, StaticChunk> _chunks = new();
    private readonly List<StaticChunk> _chunkList = new();
    private readonly Dictionary<int, long> _chunkOfId = new();
    private readonly List<StaticChunk> _visible = new();
    private readonly MergedGeometry _scratch;
    private readonly UploadScratch _upload = new();
    private readonly Comparison<StaticChunk> _nearestFirst = (a, b) => a.SortDistance.CompareTo(b.SortDistance);

    public StaticWorld(PrimitiveGeometry[] shapesByPrimitive)
    {
        _scratch = new MergedGeometry(shapesByPrimitive);
    }

    public int Count => _chunkOfId.Count;

    public int ChunkCount => _chunkList.Count;

    public int DrawnChunks { get; private set; }

    public int DrawnTriangles { get; private set; }

    public void Set(int id, Primitive primitive, in Matrix4x4 transform, Color color)
    {
        long key = KeyOf(transform.Translation);
        if (_chunkOfId.TryGetValue(id, out long oldKey) && oldKey != key)
        {
            _chunks[oldKey].Remove(id);
        }

        if (!_chunks.TryGetValue(key, out var chunk))
        {
            chunk = new StaticChunk(key);
            _chunks.Add(key, chunk);
            _chunkList.Add(chunk);
        }

        chunk.Set(id, new StaticEntry(primitive, transform, color));
        _chunkOfId[id] = key;
    }

    public bool Remove(int id)
    {
        if (!_chunkOfId.Remove(id, out long key))
        {
            return false;
        }

        _chunks[key].Remove(id);
        return true;
    }

    public void Clear()
    {
        foreach (var chunk in _chunkList)
        {
            chunk.Dispose();
        }

        _chunks.Clear();
        _chunkList.Clear();
        _chunkOfId.Clear();
    }

    /// <summary>Rebuilds dirty chunks, culls the rest against the frustum and draws them with the bound shader.</summary>
    public void Draw(Frustum frustum, Vector3 cameraPosition)
    {
        _visible.Clear();
        DrawnTriangles = 0;
        foreach (var chunk in _chunkList)
        {
            if (chunk.IsDirty)
            {
                chunk.Rebuild(_scratch, _upload);
            }

            if (chunk.Count == 0 || !frustum.IntersectsBox(chunk.BoundsMin, chunk.BoundsMax))
            {
                continue;
            }

            chunk.SortDistance = Vector3.DistanceSquared(cameraPosition, (chunk.BoundsMin + chunk.BoundsMax) * 0.5f);
            _visible.Add(chunk);
        }

        _visible.Sort(_nearestFirst);
        foreach (var chunk in _visible)
        {
            DrawnTriangles += chunk.Draw(cameraPosition);
        }

        DrawnChunks = _visible.Count;
    }

    public void Dispose() => Clear();

    private static long KeyOf(Vector3 position)
    {
        long x = (long)MathF.Floor(position.X / ChunkSize);
        long z = (long)MathF.Floor(position.Z / ChunkSize);
        return (x << 32) ^ (z & 0xFFFFFFFFL);
    }
}
