using System.Numerics;
using Game.Platform.Scenes;

namespace Game.Platform.Tweening;

/// <summary>
/// The local rotation of a <see cref="Transform"/> as Euler degrees. Tweens blend each angle on its own from the
/// angles read at the start (each in [0, 360)), so they can turn the long way round or several times: from yaw 0,
/// a target yaw of 360 is a full turn.
/// </summary>
public sealed class LocalEulerAnglesProperty : ITweenProperty<Vector3>
{
    public static readonly LocalEulerAnglesProperty Instance = new();

    private LocalEulerAnglesProperty()
    {
    }

    public Vector3 Get(object target) => ((Transform)target).LocalEulerAngles;

    public void Set(object target, Vector3 value) => ((Transform)target).LocalEulerAngles = value;
}
