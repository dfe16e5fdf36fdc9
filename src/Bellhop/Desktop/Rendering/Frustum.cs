/*
 * Turns a view-projection matrix into six inward-facing planes and tests boxes and spheres against
 * them. Update has to run first: until then the planes are all zero and reject nothing. False
 * means the shape lies wholly behind one plane, while true can also come back for a shape just
 * outside a corner.
 */
using System.Numerics;

namespace Bellhop.Desktop.Rendering;

/// <summary>The six planes of a view-projection matrix, for culling on the CPU (raylib does none).</summary>
public sealed class Frustum
{
    private readonly Vector4[] _planes = new Vector4[6];

    public void Update(in Matrix4x4 viewProjection)
    {
        // Row-vector convention: clip = v * M, so each clip coordinate is v dotted with a column.
        var m = viewProjection;
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        // A visible point has -w <= x <= w, so w + x >= 0 bounds one side and w - x >= 0 the
        // other; y and z work alike.
        _planes[0] = Normalize(w + x);
        _planes[1] = Normalize(w - x);
        _planes[2] = Normalize(w + y);
        _planes[3] = Normalize(w - y);
        _planes[4] = Normalize(w + z);
        _planes[5] = Normalize(w - z);
    }

    public bool IntersectsBox(Vector3 min, Vector3 max)
    {
        for (int i = 0; i < 6; i++)
        {
            var plane = _planes[i];
            // Takes the box corner farthest along the plane's normal; if even that is behind, the
            // whole box is.
            float px = plane.X >= 0f ? max.X : min.X;
            float py = plane.Y >= 0f ? max.Y : min.Y;
            float pz = plane.Z >= 0f ? max.Z : min.Z;
            if (plane.X * px + plane.Y * py + plane.Z * pz + plane.W < 0f)
            {
                return false;
            }
        }

        return true;
    }

    public bool IntersectsSphere(Vector3 center, float radius)
    {
        for (int i = 0; i < 6; i++)
        {
            var plane = _planes[i];
            // Comparing with a radius needs true distances, hence the unit normals from Normalize.
            if (plane.X * center.X + plane.Y * center.Y + plane.Z * center.Z + plane.W < -radius)
            {
                return false;
            }
        }

        return true;
    }

    private static Vector4 Normalize(Vector4 plane)
    {
        float length = MathF.Sqrt(plane.X * plane.X + plane.Y * plane.Y + plane.Z * plane.Z);
        return length > 0f ? plane / length : plane;
    }
}
