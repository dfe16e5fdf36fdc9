/*
 * Passes a transform's whole local position through, so Set replaces all three coordinates and
 * overrides a single-axis tween that ran earlier in the frame.
 */
using System.Numerics;
using Game.Platform.Scenes;

namespace Game.Platform.Tweening;

/// <summary>The position of a <see cref="Transform"/> in its parent.</summary>
public sealed class LocalPositionProperty : ITweenProperty<Vector3>
{
    public static readonly LocalPositionProperty Instance = new();

    private LocalPositionProperty()
    {
    }

    public Vector3 Get(object target) => ((Transform)target).LocalPosition;

    public void Set(object target, Vector3 value) => ((Transform)target).LocalPosition = value;
}
