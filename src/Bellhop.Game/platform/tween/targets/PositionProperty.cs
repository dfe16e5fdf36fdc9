/*
 * Passes a transform's Position through, where LocalPositionProperty uses LocalPosition; one
 * stateless instance serves all targets, which arrive with each call.
 */
using System.Numerics;
using Game.Platform.Scenes;

namespace Game.Platform.Tweening;

/// <summary>The world position of a <see cref="Transform"/>.</summary>
public sealed class PositionProperty : ITweenProperty<Vector3>
{
    public static readonly PositionProperty Instance = new();

    private PositionProperty()
    {
    }

    public Vector3 Get(object target) => ((Transform)target).Position;

    public void Set(object target, Vector3 value) => ((Transform)target).Position = value;
}
