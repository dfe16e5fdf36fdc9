/*
 * Makes coloured primitive objects for scenes built in code; Box is Shape with the primitive fixed
 * and static as the default.
 */
using System.Numerics;
using Game.Platform;
using Game.Platform.Scenes;

namespace Game.Boot;

/// <summary>Small helpers for building scenes out of coloured primitives.</summary>
public static class Primitives
{
    public static GameObject Box(string name, Transform? parent, Vector3 position, Vector3 size, Color color, bool isStatic = true) =>
        Shape(name, parent, PrimitiveType.Box, position, size, color, isStatic);

    /// <summary>
    /// Position and size are set as local values, so a parent's own transform applies on top; with
    /// a null parent the object is made without one.
    /// </summary>
    public static GameObject Shape(string name, Transform? parent, PrimitiveType primitive, Vector3 position, Vector3 size, Color color, bool isStatic)
    {
        var obj = parent == null ? new GameObject(name) : new GameObject(name, parent);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalScale = size;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Primitive = primitive;
        renderer.Color = color;
        renderer.IsStatic = isStatic;
        return obj;
    }
}
