using System.Numerics;

namespace Bellhop.Desktop.Rendering;

/// <summary>
/// Builds the unit primitives. Round shapes are kept coarse: under software GL the cost of a
/// frame grows with its triangles, and at the camera's distance more segments would not show.
/// Static geometry leaves out the faces that point at the floor: the camera always looks down
/// on the hotel, so nobody sees them.
/// </summary>
public static class PrimitiveGeometryBuilder
{
    public const int CylinderSegments = 10;
    public const int SphereRings = 5;
    public const int SphereSegments = 9;

    public static PrimitiveGeometry Build(Primitive primitive, bool withBottom)
    {
        return primitive switch
        {
            Primitive.Box => Box(withBottom),
            Primitive.Cylinder => Cylinder(CylinderSegments, withBottom),
            Primitive.Sphere => Sphere(SphereRings, SphereSegments),
            Primitive.Plane => Plane(),
            _ => throw new ArgumentOutOfRangeException(nameof(primitive), primitive, "Unknown primitive"),
        };
    }

    public static PrimitiveGeometry Box(bool withBottom)
    {
        var writer = new GeometryWriter();
        Quad(writer, Vector3.UnitY, Vector3.UnitX, 0.5f);
        Quad(writer, Vector3.UnitX, -Vector3.UnitZ, 0.5f);
        Quad(writer, -Vector3.UnitX, Vector3.UnitZ, 0.5f);
        Quad(writer, Vector3.UnitZ, Vector3.UnitX, 0.5f);
        Quad(writer, -Vector3.UnitZ, -Vector3.UnitX, 0.5f);
        if (withBottom)
        {
            Quad(writer, -Vector3.UnitY, Vector3.UnitX, 0.5f);
        }

        return writer.ToGeometry();
    }

    public static PrimitiveGeometry Plane()
    {
        var writer = new GeometryWriter();
        Quad(writer, Vector3.UnitY, Vector3.UnitX, 0f);
        return writer.ToGeometry();
    }

    public static PrimitiveGeometry Cylinder(int segments, bool withBottom)
    {
        var writer = new GeometryWriter();

        // Side: two vertices per segment edge, the seam doubled so normals stay smooth around it.
        for (int i = 0; i <= segments; i++)
        {
            var normal = RingPoint(i, segments);
            writer.Vertex(new Vector3(normal.X * 0.5f, -0.5f, normal.Z * 0.5f), normal);
            writer.Vertex(new Vector3(normal.X * 0.5f, 0.5f, normal.Z * 0.5f), normal);
        }

        for (int i = 0; i < segments; i++)
        {
            int bottom0 = i * 2;
            writer.Triangle(bottom0, bottom0 + 2, bottom0 + 3);
            writer.Triangle(bottom0, bottom0 + 3, bottom0 + 1);
        }

        writer.EndGroup(isFlat: false);
        Cap(writer, segments, 0.5f, Vector3.UnitY);
        if (withBottom)
        {
            Cap(writer, segments, -0.5f, -Vector3.UnitY);
        }

        return writer.ToGeometry();
    }

    public static PrimitiveGeometry Sphere(int rings, int segments)
    {
        var writer = new GeometryWriter();
        for (int ring = 0; ring <= rings; ring++)
        {
            float polar = MathF.PI * ring / rings;
            float y = MathF.Cos(polar);
            float radius = MathF.Sin(polar);
            for (int i = 0; i <= segments; i++)
            {
                var around = RingPoint(i, segments);
                var normal = new Vector3(around.X * radius, y, around.Z * radius);
                writer.Vertex(normal * 0.5f, normal);
            }
        }

        int stride = segments + 1;
        for (int ring = 0; ring < rings; ring++)
        {
            for (int i = 0; i < segments; i++)
            {
                int upper0 = ring * stride + i;
                int lower0 = upper0 + stride;

                // The pole rows would give zero-area triangles: leave them out.
                if (ring != 0)
                {
                    writer.Triangle(upper0, lower0, upper0 + 1);
                }

                if (ring != rings - 1)
                {
                    writer.Triangle(upper0 + 1, lower0, lower0 + 1);
                }
            }
        }

        writer.EndGroup(isFlat: false);
        return writer.ToGeometry();
    }

    /// <summary>
    /// A flat unit disc for shadow blobs, in the x-z plane facing up. The y of each position is
    /// not a height but the blob's opacity there: full at the centre, fading out to the rim.
    /// </summary>
    public static PrimitiveGeometry ShadowDisc(int segments)
    {
        var writer = new GeometryWriter();
        writer.Vertex(new Vector3(0f, 1f, 0f), Vector3.UnitY);
        (float Radius, float Opacity)[] rings = [(0.45f, 0.9f), (1f, 0f)];
        foreach (var (radius, opacity) in rings)
        {
            for (int i = 0; i < segments; i++)
            {
                var point = RingPoint(i, segments) * radius;
                writer.Vertex(new Vector3(point.X, opacity, point.Z), Vector3.UnitY);
            }
        }

        for (int i = 0; i < segments; i++)
        {
            int next = (i + 1) % segments;
            int inner0 = 1 + i;
            int inner1 = 1 + next;
            int outer0 = 1 + segments + i;
            int outer1 = 1 + segments + next;
            writer.Triangle(0, inner0, inner1);
            writer.Triangle(inner0, outer0, outer1);
            writer.Triangle(inner0, outer1, inner1);
        }

        writer.EndGroup(isFlat: true);
        return writer.ToGeometry();
    }

    /// <summary>Point <paramref name="i"/> of <paramref name="segments"/> on the unit circle, counter-clockwise seen from above.</summary>
    private static Vector3 RingPoint(int i, int segments)
    {
        float angle = MathF.Tau * i / segments;
        return new Vector3(MathF.Cos(angle), 0f, -MathF.Sin(angle));
    }

    private static void Cap(GeometryWriter writer, int segments, float y, Vector3 normal)
    {
        writer.Vertex(new Vector3(0f, y, 0f), normal);
        for (int i = 0; i <= segments; i++)
        {
            var point = RingPoint(i, segments) * 0.5f;
            writer.Vertex(new Vector3(point.X, y, point.Z), normal);
        }

        for (int i = 0; i < segments; i++)
        {
            if (normal.Y > 0f)
            {
                writer.Triangle(0, 1 + i, 2 + i);
            }
            else
            {
                writer.Triangle(0, 2 + i, 1 + i);
            }
        }

        writer.EndGroup(isFlat: true);
    }

    private static void Quad(GeometryWriter writer, Vector3 normal, Vector3 tangent, float offset)
    {
        // With bitangent = normal x tangent these corners run counter-clockwise seen from the normal's side.
        var bitangent = Vector3.Cross(normal, tangent);
        var center = normal * offset;
        writer.Vertex(center + (-tangent - bitangent) * 0.5f, normal);
        writer.Vertex(center + (tangent - bitangent) * 0.5f, normal);
        writer.Vertex(center + (tangent + bitangent) * 0.5f, normal);
        writer.Vertex(center + (-tangent + bitangent) * 0.5f, normal);
        writer.Triangle(0, 1, 2);
        writer.Triangle(0, 2, 3);
        writer.EndGroup(isFlat: true);
    }
}
