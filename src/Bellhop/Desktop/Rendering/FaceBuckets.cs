using System.Numerics;

namespace Bellhop.Desktop.Rendering;

/// <summary>Sorting faces into <see cref="FaceBucket"/>s and deciding which buckets the camera can see.</summary>
public static class FaceBuckets
{
    public const int Count = 7;

    private const float AxisTolerance = 1e-4f;

    /// <summary>The bucket of a flat face with this world-space normal.</summary>
    public static FaceBucket Classify(Vector3 normal)
    {
        float length = normal.Length();
        if (length < 1e-8f)
        {
            return FaceBucket.Other;
        }

        var n = normal / length;
        if (n.Y > 1f - AxisTolerance)
        {
            return FaceBucket.Up;
        }

        if (n.Y < -1f + AxisTolerance)
        {
            return FaceBucket.Down;
        }

        if (n.X > 1f - AxisTolerance)
        {
            return FaceBucket.PositiveX;
        }

        if (n.X < -1f + AxisTolerance)
        {
            return FaceBucket.NegativeX;
        }

        if (n.Z > 1f - AxisTolerance)
        {
            return FaceBucket.PositiveZ;
        }

        return n.Z < -1f + AxisTolerance ? FaceBucket.NegativeZ : FaceBucket.Other;
    }

    /// <summary>The coordinate along the bucket's axis of a point on a face: where its plane lies.</summary>
    public static float PlaneCoordinate(FaceBucket bucket, Vector3 point)
    {
        return bucket switch
        {
            FaceBucket.Up or FaceBucket.Down => point.Y,
            FaceBucket.PositiveX or FaceBucket.NegativeX => point.X,
            FaceBucket.PositiveZ or FaceBucket.NegativeZ => point.Z,
            _ => 0f,
        };
    }

    /// <summary>
    /// Whether any face of a bucket can face the camera. A face looking along +X is seen only from
    /// a camera beyond its plane, so a bucket whose nearest plane lies at <paramref name="planeMin"/>
    /// (along +X) or <paramref name="planeMax"/> (along -X) is hidden from a camera on the other side.
    /// </summary>
    public static bool IsVisible(FaceBucket bucket, float planeMin, float planeMax, Vector3 camera)
    {
        return bucket switch
        {
            FaceBucket.Up => camera.Y > planeMin,
            FaceBucket.Down => camera.Y < planeMax,
            FaceBucket.PositiveX => camera.X > planeMin,
            FaceBucket.NegativeX => camera.X < planeMax,
            FaceBucket.PositiveZ => camera.Z > planeMin,
            FaceBucket.NegativeZ => camera.Z < planeMax,
            _ => true,
        };
    }
}
