using System.Numerics;

namespace Game.Platform.Animation;

/// <summary>Cheap rotations and blends for procedural poses.</summary>
public static class PoseMath
{
    private const float HalfDegToRad = MathF.PI / 360f;

    /// <summary>A turn about local X in degrees; positive tilts forward (+Z) down.</summary>
    public static Quaternion AboutX(float degrees)
    {
        (float sin, float cos) = MathF.SinCos(degrees * HalfDegToRad);
        return new Quaternion(sin, 0f, 0f, cos);
    }

    /// <summary>A turn about local Y in degrees; positive turns forward (+Z) towards right (+X).</summary>
    public static Quaternion AboutY(float degrees)
    {
        (float sin, float cos) = MathF.SinCos(degrees * HalfDegToRad);
        return new Quaternion(0f, sin, 0f, cos);
    }

    /// <summary>A turn about local Z in degrees; positive turns down (-Y) towards right (+X).</summary>
    public static Quaternion AboutZ(float degrees)
    {
        (float sin, float cos) = MathF.SinCos(degrees * HalfDegToRad);
        return new Quaternion(0f, 0f, sin, cos);
    }

    /// <summary>Linear blend of placements (normalised rotation blend along the shorter arc); <paramref name="t"/> 0 gives <paramref name="a"/>.</summary>
    public static PoseChannel Lerp(in PoseChannel a, in PoseChannel b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Quaternion.Lerp(a.Rotation, b.Rotation, t));

    /// <summary>Moves every channel of <paramref name="pose"/> from <paramref name="from"/> towards itself: 0 gives <paramref name="from"/>, 1 leaves it.</summary>
    public static void BlendFrom(ReadOnlySpan<PoseChannel> from, Span<PoseChannel> pose, float weight)
    {
        for (int i = 0; i < pose.Length; i++)
        {
            pose[i] = Lerp(from[i], pose[i], weight);
        }
    }

    /// <summary>Moves every channel of <paramref name="pose"/> towards <paramref name="target"/> by <paramref name="weight"/>.</summary>
    public static void BlendTowards(Span<PoseChannel> pose, ReadOnlySpan<PoseChannel> target, float weight)
    {
        for (int i = 0; i < pose.Length; i++)
        {
            pose[i] = Lerp(pose[i], target[i], weight);
        }
    }
}
