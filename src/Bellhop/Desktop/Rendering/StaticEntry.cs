using System.Numerics;
using Raylib_cs;

namespace Bellhop.Desktop.Rendering;

/// <summary>One static object as the merged meshes remember it.</summary>
public readonly struct StaticEntry
{
    public StaticEntry(Primitive primitive, in Matrix4x4 transform, Color color)
    {
        Primitive = primitive;
        Transform = transform;
        Color = color;
    }

    public Primitive Primitive { get; }

    public Matrix4x4 Transform { get; }

    public Color Color { get; }
}
