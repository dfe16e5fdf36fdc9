using System.Numerics;

namespace Bellhop.Desktop.Rendering;

/// <summary>Collects the vertices, indices and face groups of one primitive while it is built.</summary>
internal sealed class GeometryWriter
{
    private readonly List<Vector3> _positions = new();
    private readonly List<Vector3> _normals = new();
    private readonly List<ushort> _indices = new();
    private readonly List<FaceGroup> _groups = new();
    private int _groupVertex;
    private int _groupIndex;

    /// <summary>Index of the next vertex, counted from the start of the open group.</summary>
    public int NextVertex => _positions.Count - _groupVertex;

    public void Vertex(Vector3 position, Vector3 normal)
    {
        _positions.Add(position);
        _normals.Add(normal);
    }

    /// <summary>A triangle of vertices of the open group, by their index within the group.</summary>
    public void Triangle(int a, int b, int c)
    {
        _indices.Add((ushort)a);
        _indices.Add((ushort)b);
        _indices.Add((ushort)c);
    }

    /// <summary>Closes the open group.</summary>
    public void EndGroup(bool isFlat)
    {
        _groups.Add(new FaceGroup(_groupVertex, _positions.Count - _groupVertex, _groupIndex, _indices.Count - _groupIndex, isFlat));
        _groupVertex = _positions.Count;
        _groupIndex = _indices.Count;
    }

    public PrimitiveGeometry ToGeometry()
    {
        if (_groupVertex != _positions.Count)
        {
            EndGroup(isFlat: false);
        }

        // Indices are stored per group; the flat arrays rebase them onto the whole vertex list.
        var indices = _indices.ToArray();
        foreach (var group in _groups)
        {
            for (int i = 0; i < group.IndexCount; i++)
            {
                indices[group.FirstIndex + i] += (ushort)group.FirstVertex;
            }
        }

        return new PrimitiveGeometry(_positions.ToArray(), _normals.ToArray(), indices, _groups.ToArray());
    }
}
