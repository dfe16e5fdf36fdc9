using System.Numerics;
using Raylib_cs;

namespace Bellhop.Desktop.Rendering;

/// <summary>
/// One unit primitive on the GPU plus a growing buffer of per-instance records (matrix and
/// colour). raylib's own instanced call passes matrices only, so colour would force one call
/// per colour; a second per-instance attribute keeps it at one call per primitive.
/// </summary>
public sealed unsafe class InstancedMesh : IDisposable
{
    private const int VertexStride = 24;

    private readonly int _indexCount;
    private uint _vao;
    private uint _vertexBuffer;
    private uint _indexBuffer;
    private uint _instanceBuffer;
    private int _instanceCapacity;

    public InstancedMesh(PrimitiveGeometry geometry, int initialCapacity)
    {
        _indexCount = geometry.Indices.Length;
        var vertices = new Vector3[geometry.VertexCount * 2];
        for (int i = 0; i < geometry.VertexCount; i++)
        {
            vertices[i * 2] = geometry.Positions[i];
            vertices[i * 2 + 1] = geometry.Normals[i];
        }

        _vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_vao);
        fixed (Vector3* data = vertices)
        {
            _vertexBuffer = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(Vector3), false);
        }

        VertexAttributes.Floats(VertexAttributes.Position, 3, VertexStride, 0, perInstance: false);
        VertexAttributes.Floats(VertexAttributes.Normal, 3, VertexStride, 12, perInstance: false);
        fixed (ushort* data = geometry.Indices)
        {
            _indexBuffer = Rlgl.LoadVertexBufferElement(data, geometry.Indices.Length * sizeof(ushort), false);
        }

        CreateInstanceBuffer(Math.Max(16, initialCapacity));
        Rlgl.DisableVertexArray();
    }

    public int TriangleCount => _indexCount / 3;

    /// <summary>Uploads the instances and draws them with whatever shader is bound.</summary>
    public void Draw(ReadOnlySpan<InstanceData> instances)
    {
        if (instances.IsEmpty)
        {
            return;
        }

        Rlgl.EnableVertexArray(_vao);
        if (instances.Length > _instanceCapacity)
        {
            Rlgl.UnloadVertexBuffer(_instanceBuffer);
            CreateInstanceBuffer(Math.Max(instances.Length, _instanceCapacity * 2));
        }

        fixed (InstanceData* data = instances)
        {
            Rlgl.UpdateVertexBuffer(_instanceBuffer, data, instances.Length * InstanceData.SizeInBytes, 0);
        }

        Rlgl.DrawVertexArrayElementsInstanced(0, _indexCount, null, instances.Length);
    }

    public void Dispose()
    {
        if (_vao != 0)
        {
            Rlgl.UnloadVertexArray(_vao);
            Rlgl.UnloadVertexBuffer(_vertexBuffer);
            Rlgl.UnloadVertexBuffer(_indexBuffer);
            Rlgl.UnloadVertexBuffer(_instanceBuffer);
            _vao = 0;
        }
    }

    private void CreateInstanceBuffer(int capacity)
    {
        // Called with the vertex array bound: the attribute setup below is recorded in it.
        _instanceCapacity = capacity;
        _instanceBuffer = Rlgl.LoadVertexBuffer(null, capacity * InstanceData.SizeInBytes, true);
        VertexAttributes.Matrix(VertexAttributes.InstanceTransform, InstanceData.SizeInBytes, 0);
        VertexAttributes.ColorBytes(VertexAttributes.InstanceColor, InstanceData.SizeInBytes, 64, perInstance: true);
    }
}
