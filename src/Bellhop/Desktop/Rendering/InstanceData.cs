using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Bellhop.Desktop.Rendering;

/// <summary>
/// Per-instance record of the instanced shader: the model matrix as System.Numerics stores it
/// (the shader reads its rows as columns, which is the column-vector form it needs) and a colour.
/// </summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public struct InstanceData
{
    public Matrix4x4 Transform;
    public Color Color;

    public const int SizeInBytes = 68;
}
