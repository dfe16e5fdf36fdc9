using System.Numerics;

namespace Bellhop.Desktop.Rendering;

/// <summary>
/// Triangles of one unit primitive: positions and normals with 16-bit indices, counter-clockwise
/// seen from outside (the face culling of the renderer keeps those), split into face groups.
/// </summary>
public sealed class PrimitiveGeometry
{
    public PrimitiveGeometry(Vector3[] positions, Vector3[] normals, ushort[] indices, FaceGroup[] groups)
    {
        Positions = positions;
        Normals = normals;
        Indices = indices;
        Groups = groups;
    }

    public Vector3[] Positions { get; }

    public Vector3[] Normals { get; }

    public ushort[] Indices { get; }

    public FaceGroup[] Groups { get; }

    public int VertexCount => Positions.Length;
}
