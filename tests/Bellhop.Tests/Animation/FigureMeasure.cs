using System.Numerics;
using Game.Actors.Figures;
using Game.Platform.Scenes;

namespace Bellhop.Tests.Animation;

/// <summary>World-space readings of a built figure.</summary>
internal static class FigureMeasure
{
    /// <summary>The signed turn about X in degrees of a rotation that turns about X only.</summary>
    public static float Pitch(Quaternion rotation) => 2f * MathF.Atan2(rotation.X, rotation.W) * 180f / MathF.PI;

    /// <summary>The lowest and highest world height of the figure's drawn parts, the shadow left out.</summary>
    public static (float Min, float Max) Heights(FigurePoser figure)
    {
        float min = float.MaxValue;
        float max = float.MinValue;
        foreach (MeshRenderer renderer in Renderers(figure))
        {
            if (renderer.Transform.IsChildOf(figure.Shadow))
            {
                continue;
            }

            // Exact vertical extent of the unit primitive under the world matrix (a cylinder counted as its box).
            Matrix4x4 m = renderer.Transform.LocalToWorldMatrix;
            float half = renderer.Primitive == PrimitiveType.Sphere
                ? 0.5f * MathF.Sqrt((m.M12 * m.M12) + (m.M22 * m.M22) + (m.M32 * m.M32))
                : 0.5f * (MathF.Abs(m.M12) + MathF.Abs(m.M22) + MathF.Abs(m.M32));
            min = MathF.Min(min, m.M42 - half);
            max = MathF.Max(max, m.M42 + half);
        }

        return (min, max);
    }

    public static List<MeshRenderer> Renderers(FigurePoser figure)
    {
        var renderers = new List<MeshRenderer>();
        figure.GameObject.GetComponentsInChildren(renderers, includeInactive: true);
        return renderers;
    }

    public static MeshRenderer Part(FigurePoser figure, string name) =>
        Renderers(figure).Single(renderer => renderer.GameObject.Name == name);

    /// <summary>Where a hanging limb points in the world: the joint's local down.</summary>
    public static Vector3 Down(FigurePoser figure, FigureJoint joint) =>
        Vector3.Transform(-Vector3.UnitY, figure.GetJoint(joint).Rotation);
}
