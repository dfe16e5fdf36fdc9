using System.Numerics;
using Game.Platform.Scenes;

namespace Game.Platform.Tweening;

/// <summary>The local rotation of a <see cref="Transform"/> as a quaternion (tweens take the shorter arc).</summary>
public sealed class LocalRotationProperty : ITweenProperty<Quaternion>
{
    public static readonly LocalRotationProperty Instance = new();

    private LocalRotationProperty()
    {
    }

    public Quaternion Get(object target) => ((Transform)target).LocalRotation;

    public void Set(object target, Quaternion value) => ((Transform)target).LocalRotation = value;
}
