namespace Game.Platform.Scenes;

/// <summary>Shapes a <see cref="MeshRenderer"/> draws, each of unit size in its object's local space, scaled by the transform.</summary>
public enum PrimitiveType
{
    /// <summary>A 1 × 1 × 1 cube centred on the origin.</summary>
    Box,

    /// <summary>A cylinder of diameter 1 and height 1 along local Y, centred on the origin.</summary>
    Cylinder,

    /// <summary>A sphere of diameter 1 centred on the origin.</summary>
    Sphere,

    /// <summary>A 1 × 1 square in the local XZ plane through the origin, facing +Y.</summary>
    Plane,
}
