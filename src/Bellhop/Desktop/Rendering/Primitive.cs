namespace Bellhop.Desktop.Rendering;

/// <summary>
/// The unit shapes everything in the world is built from. Each fits the cube from -0.5 to 0.5
/// on every axis (the plane lies at y = 0, facing up); a transform gives it size and place.
/// </summary>
public enum Primitive
{
    Box = 0,
    Cylinder = 1,
    Sphere = 2,
    Plane = 3,
}
