using System.Numerics;
using Raylib_cs;

namespace Bellhop.Desktop.Rendering;

/// <summary>
/// Soft round blobs under figures: one instanced disc whose opacity fades to the rim, drawn
/// blended just above the floor without writing depth, so blobs overlap smoothly.
/// </summary>
public sealed unsafe class ShadowBatch : IDisposable
{
    private const int Segments = 12;

    private readonly int _indexCount;
    private uint _vao;
    private uint _vertexBuffer;
    private uint _indexBuffer;
    private uint _instanceBuffer;
    private int _capacity;
    private Vector4[] _discs = new Vector4[64];

    public ShadowBatch()
    {
        var geometry = PrimitiveGeometryBuilder.ShadowDisc(Segments);
        _indexCount = geometry.Indices.Length;
        _vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_vao);
        fixed (Vector3* data = geometry.Positions)
        {
            _vertexBuffer = Rlgl.LoadVertexBuffer(data, geometry.Positions.Length * sizeof(Vector3), false);
        }

        VertexAttributes.Floats(VertexAttributes.Position, 3, sizeof(Vector3), 0, perInstance: false);
        fixed (ushort* data = geometry.Indices)
        {
            _indexBuffer = Rlgl.LoadVertexBufferElement(data, geometry.Indices.Length * sizeof(ushort), false);
        }

        CreateInstanceBuffer(_discs.Length);
        Rlgl.DisableVertexArray();
    }

    public int Count { get; private set; }

    /// <summary>Lifts the blob this far above the given point so it never fights the floor for depth.</summary>
    public const float Lift = 0.015f;

    public void Add(Vector3 position, float radius)
    {
        if (Count == _discs.Length)
        {
            Array.Resize(ref _discs, _discs.Length * 2);
        }

        _discs[Count++] = new Vector4(position.X, position.Y + Lift, position.Z, radius);
    }

    public void Clear() => Count = 0;

    /// <summary>Draws the collected blobs with the shadow shader bound, then forgets them.</summary>
    public void Draw()
    {
        if (Count == 0)
        {
            return;
        }

        Rlgl.EnableVertexArray(_vao);
        if (Count > _capacity)
        {
            Rlgl.UnloadVertexBuffer(_instanceBuffer);
            CreateInstanceBuffer(Math.Max(Count, _capacity * 2));
        }

        fixed (Vector4* data = _discs)
        {
            Rlgl.UpdateVertexBuffer(_instanceBuffer, data, Count * sizeof(Vector4), 0);
        }

        Rlgl.DrawVertexArrayElementsInstanced(0, _indexCount, null, Count);
        Count = 0;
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
        _capacity = capacity;
        _instanceBuffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(Vector4), true);
        VertexAttributes.Floats(VertexAttributes.InstanceDisc, 4, sizeof(Vector4), 0, perInstance: true);
    }
}
