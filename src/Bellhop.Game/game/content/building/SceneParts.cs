using System.Numerics;
using Game.Content.Looks;
using Game.Platform;
using Game.Platform.Scenes;

namespace Game.Content.Building;

/// <summary>Small helpers for the objects a hotel is made of: named points and coloured primitives.</summary>
internal static class SceneParts
{
    public static GameObject Child(Transform parent, string name) => new(name, parent);

    /// <summary>An empty object at a local point, turned by a yaw: a spot, a holder, a pivot.</summary>
    public static GameObject Point(Transform parent, string name, Vector3 local, float yaw = 0f)
    {
        var point = new GameObject(name, parent);
        point.Transform.LocalPosition = local;
        if (yaw != 0f)
        {
            point.Transform.LocalRotation = TransformMath.Euler(0f, yaw, 0f);
        }

        return point;
    }

    /// <summary>A primitive coloured by the hotel level's look.</summary>
    public static MeshRenderer Mesh(LevelLook look, Transform parent, string name, PrimitiveType primitive, Vector3 local, Vector3 scale, LookRole role, float shade = 1f, bool isStatic = true)
    {
        var renderer = Shape(parent, name, primitive, local, scale, Color.White, isStatic);
        look.Add(renderer, role, shade);
        return renderer;
    }

    /// <summary>A primitive of a fixed colour.</summary>
    public static MeshRenderer Mesh(Transform parent, string name, PrimitiveType primitive, Vector3 local, Vector3 scale, Color color, bool isStatic = true) =>
        Shape(parent, name, primitive, local, scale, color, isStatic);

    /// <summary>A flat piece of floor; floors cast no shadow.</summary>
    public static MeshRenderer Floor(LevelLook look, Transform parent, string name, Vector3 local, float sizeX, float sizeZ, LookRole role, float shade = 1f)
    {
        var renderer = Mesh(look, parent, name, PrimitiveType.Plane, local, new Vector3(sizeX, 1f, sizeZ), role, shade);
        renderer.CastsShadow = false;
        return renderer;
    }

    private static MeshRenderer Shape(Transform parent, string name, PrimitiveType primitive, Vector3 local, Vector3 scale, Color color, bool isStatic)
    {
        var shape = new GameObject(name, parent);
        shape.Transform.LocalPosition = local;
        shape.Transform.LocalScale = scale;
        var renderer = shape.AddComponent<MeshRenderer>();
        renderer.Primitive = primitive;
        renderer.Color = color;
        renderer.IsStatic = isStatic;
        return renderer;
    }
}
