/*
 * Add transforms a primitive to world space, files each face group under a bucket of the current
 * MeshPart and widens the bounds. Only the last part in use takes new shapes, and a shape is never
 * split between parts. Clear empties the parts but keeps them and their arrays, so PartCount, not
 * the length of Parts, tells which hold data.
 */
using System.Numerics;

namespace Bellhop.Desktop.Rendering;

/// <summary>
/// Bakes transformed primitives into vertex-coloured triangles on the CPU, sorted into face
/// buckets, starting a new part whenever the next shape would overflow 16-bit indices, and
/// tracks their bounds. Reused between rebuilds, so a rebuild allocates only when it outgrows
/// the one before.
/// </summary>
public sealed class MergedGeometry
{
    /// <summary>
    /// 16-bit indices run from 0 to 65535, which addresses 65536 vertices.
    /// </summary>
    public const int MaxVerticesPerPart = ushort.MaxValue + 1;

    private static readonly Vector3[] _unitCorners = BuildCorners();

    private readonly PrimitiveGeometry[] _shapes;
    private readonly List<MeshPart> _parts = new();

    public MergedGeometry(PrimitiveGeometry[] shapesByPrimitive)
    {
        // Looked up by the number of the Primitive value, so the array must follow that enum's
        // order.
        _shapes = shapesByPrimitive;
        Clear();
    }

    /// <summary>Parts in use are the first <see cref="PartCount"/> of this list.</summary>
    public IReadOnlyList<MeshPart> Parts => _parts;

    public int PartCount { get; private set; }

    public Vector3 BoundsMin { get; private set; }

    public Vector3 BoundsMax { get; private set; }

    public bool IsEmpty => PartCount == 0;

    public void Clear()
    {
        for (int i = 0; i < PartCount; i++)
        {
            _parts[i].Clear();
        }

        PartCount = 0;
        // Inverted on purpose, so the first point replaces both; while empty, min exceeds max.
        BoundsMin = new Vector3(float.MaxValue);
        BoundsMax = new Vector3(float.MinValue);
    }

    public void Add(in StaticEntry entry)
    {
        var shape = _shapes[(int)entry.Primitive];
        var part = PartWithRoom(shape.VertexCount);
        var transform = entry.Transform;
        // The inverse transpose keeps normals perpendicular to their faces under uneven scale; a
        // matrix without an inverse, such as one with a zero scale, is used as it is.
        var normalMatrix = Matrix4x4.Invert(transform, out var inverse) ? Matrix4x4.Transpose(inverse) : transform;
        foreach (var group in shape.Groups)
        {
            var firstPosition = Vector3.Transform(shape.Positions[group.FirstVertex], transform);
            var bucket = group.IsFlat
                ? FaceBuckets.Classify(Vector3.TransformNormal(shape.Normals[group.FirstVertex], normalMatrix))
                : FaceBucket.Other;
            int baseVertex = part.Reserve(bucket, group.VertexCount, group.IndexCount);
            for (int i = 0; i < group.VertexCount; i++)
            {
                int v = group.FirstVertex + i;
                var normal = Vector3.TransformNormal(shape.Normals[v], normalMatrix);
                float length = normal.Length();
                // Dividing a vanished normal by its length would give NaN, so it points up
                // instead.
                normal = length > 1e-8f ? normal / length : Vector3.UnitY;
                part.AddVertex(bucket, new MeshVertex(Vector3.Transform(shape.Positions[v], transform), normal, entry.Color));
            }

            for (int i = 0; i < group.IndexCount; i++)
            {
                // Moves the index from the shape's numbering to the bucket's: with FirstVertex 4
                // and baseVertex 100, shape index 6 becomes 102.
                part.AddIndex(bucket, baseVertex + shape.Indices[group.FirstIndex + i] - group.FirstVertex);
            }

            // One point is enough, since all points of an axis-aligned flat face share this
            // coordinate.
            part.AddPlane(bucket, FaceBuckets.PlaneCoordinate(bucket, firstPosition));
        }

        GrowBounds(transform);
    }

    private MeshPart PartWithRoom(int vertexCount)
    {
        // Counts the vertices of all buckets together, because Flatten joins them into one list.
        if (PartCount > 0 && _parts[PartCount - 1].VertexCount + vertexCount <= MaxVerticesPerPart)
        {
            return _parts[PartCount - 1];
        }

        if (PartCount == _parts.Count)
        {
            _parts.Add(new MeshPart());
        }

        return _parts[PartCount++];
    }

    private void GrowBounds(in Matrix4x4 transform)
    {
        var min = BoundsMin;
        var max = BoundsMax;
        // The unit cube encloses every primitive, so its eight corners bound the shape, if loosely
        // for round ones.
        foreach (var corner in _unitCorners)
        {
            var point = Vector3.Transform(corner, transform);
            min = Vector3.Min(min, point);
            max = Vector3.Max(max, point);
        }

        BoundsMin = min;
        BoundsMax = max;
    }

    private static Vector3[] BuildCorners()
    {
        var corners = new Vector3[8];
        for (int i = 0; i < 8; i++)
        {
            corners[i] = new Vector3((i & 1) == 0 ? -0.5f : 0.5f, (i & 2) == 0 ? -0.5f : 0.5f, (i & 4) == 0 ? -0.5f : 0.5f);
        }

        return corners;
    }
}
