namespace Bellhop.Desktop.Rendering;

/// <summary>
/// A slice of merged geometry small enough for 16-bit indices, kept apart by face bucket until
/// it is flattened into one vertex and one index list for upload.
/// </summary>
public sealed class MeshPart
{
    private readonly MeshVertex[][] _vertices = new MeshVertex[FaceBuckets.Count][];
    private readonly ushort[][] _indices = new ushort[FaceBuckets.Count][];
    private readonly int[] _vertexCounts = new int[FaceBuckets.Count];
    private readonly int[] _indexCounts = new int[FaceBuckets.Count];
    private readonly float[] _planeMin = new float[FaceBuckets.Count];
    private readonly float[] _planeMax = new float[FaceBuckets.Count];

    public MeshPart()
    {
        for (int i = 0; i < FaceBuckets.Count; i++)
        {
            _vertices[i] = new MeshVertex[256];
            _indices[i] = new ushort[384];
        }

        Clear();
    }

    public int VertexCount { get; private set; }

    public int IndexCount { get; private set; }

    public void Clear()
    {
        Array.Clear(_vertexCounts);
        Array.Clear(_indexCounts);
        Array.Fill(_planeMin, float.MaxValue);
        Array.Fill(_planeMax, float.MinValue);
        VertexCount = 0;
        IndexCount = 0;
    }

    /// <summary>Room for <paramref name="vertices"/> and <paramref name="indices"/> more in a bucket; returns the bucket's next vertex.</summary>
    public int Reserve(FaceBucket bucket, int vertices, int indices)
    {
        int b = (int)bucket;
        if (_vertexCounts[b] + vertices > _vertices[b].Length)
        {
            Array.Resize(ref _vertices[b], Math.Max(_vertexCounts[b] + vertices, _vertices[b].Length * 2));
        }

        if (_indexCounts[b] + indices > _indices[b].Length)
        {
            Array.Resize(ref _indices[b], Math.Max(_indexCounts[b] + indices, _indices[b].Length * 2));
        }

        return _vertexCounts[b];
    }

    public void AddVertex(FaceBucket bucket, in MeshVertex vertex)
    {
        int b = (int)bucket;
        _vertices[b][_vertexCounts[b]++] = vertex;
        VertexCount++;
    }

    /// <summary>Adds an index counted from the start of the bucket's own vertices.</summary>
    public void AddIndex(FaceBucket bucket, int index)
    {
        int b = (int)bucket;
        _indices[b][_indexCounts[b]++] = (ushort)index;
        IndexCount++;
    }

    public void AddPlane(FaceBucket bucket, float coordinate)
    {
        int b = (int)bucket;
        _planeMin[b] = MathF.Min(_planeMin[b], coordinate);
        _planeMax[b] = MathF.Max(_planeMax[b], coordinate);
    }

    /// <summary>Writes the buckets one after another; <paramref name="ranges"/> gets one entry per bucket.</summary>
    public void Flatten(Span<MeshVertex> vertices, Span<ushort> indices, Span<BucketRange> ranges)
    {
        int vertexBase = 0;
        int indexBase = 0;
        for (int b = 0; b < FaceBuckets.Count; b++)
        {
            _vertices[b].AsSpan(0, _vertexCounts[b]).CopyTo(vertices[vertexBase..]);
            var source = _indices[b];
            for (int i = 0; i < _indexCounts[b]; i++)
            {
                indices[indexBase + i] = (ushort)(source[i] + vertexBase);
            }

            ranges[b] = new BucketRange(indexBase, _indexCounts[b], _planeMin[b], _planeMax[b]);
            vertexBase += _vertexCounts[b];
            indexBase += _indexCounts[b];
        }
    }
}
