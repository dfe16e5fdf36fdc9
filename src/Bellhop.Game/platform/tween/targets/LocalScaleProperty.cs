/*
 * Passes a transform's local scale through unchanged, casting the target on each call, so a target
 * that is not a Transform throws InvalidCastException.
 */
using System.Numerics;
using Game.Platform.Scenes;

namespace Game.Platform.Tweening;

/// <summary>The local scale of a <see cref="Transform"/>.</summary>
public sealed class LocalScaleProperty : ITweenProperty<Vector3>
{
    public static readonly LocalScaleProperty Instance = new();

    private LocalScaleProperty()
    {
    }

    public Vector3 Get(object target) => ((Transform)target).LocalScale;

    public void Set(object target, Vector3 value) => ((Transform)target).LocalScale = value;
}
