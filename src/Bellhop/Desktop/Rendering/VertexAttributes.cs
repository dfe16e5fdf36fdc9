using Raylib_cs;

namespace Bellhop.Desktop.Rendering;

/// <summary>Attribute locations fixed in the shaders, and helpers to describe buffers for them.</summary>
public static class VertexAttributes
{
    public const uint Position = 0;
    public const uint Normal = 2;
    public const uint Color = 3;
    public const uint InstanceTransform = 8;
    public const uint InstanceColor = 12;
    public const uint InstanceDisc = 8;

    /// <summary>Describes float components of the bound vertex buffer at a location.</summary>
    public static void Floats(uint location, int components, int stride, int offset, bool perInstance)
    {
        Rlgl.SetVertexAttribute(location, components, Rlgl.FLOAT, false, stride, offset);
        Rlgl.EnableVertexAttribute(location);
        Rlgl.SetVertexAttributeDivisor(location, perInstance ? 1 : 0);
    }

    /// <summary>Describes four unsigned bytes read as 0..1 values (a colour).</summary>
    public static void ColorBytes(uint location, int stride, int offset, bool perInstance)
    {
        Rlgl.SetVertexAttribute(location, 4, Rlgl.UNSIGNED_BYTE, true, stride, offset);
        Rlgl.EnableVertexAttribute(location);
        Rlgl.SetVertexAttributeDivisor(location, perInstance ? 1 : 0);
    }

    /// <summary>Describes a 4x4 matrix: four consecutive locations of four floats.</summary>
    public static void Matrix(uint location, int stride, int offset)
    {
        for (uint column = 0; column < 4; column++)
        {
            Floats(location + column, 4, stride, offset + (int)column * 16, perInstance: true);
        }
    }
}
