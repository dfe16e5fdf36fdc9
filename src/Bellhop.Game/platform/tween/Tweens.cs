using System.Numerics;
using Game.Platform.Scenes;

namespace Game.Platform.Tweening;

/// <summary>
/// Starting tweens: each runs on the <see cref="TweenRunner"/> of its target's world (of <see cref="World.Current"/>
/// for targets outside the scene) and targets the object it changes, for <see cref="KillTweensOf"/>.
/// Every tween goes from the value its target has when the tween starts to the value given here; the default curve
/// is <see cref="Ease.OutQuad"/>.
/// </summary>
public static class Tweens
{
    /// <summary>Moves the world position.</summary>
    public static Tween Move(Transform transform, Vector3 to, float duration) =>
        Runner(transform).To(transform, PositionProperty.Instance, to, duration);

    /// <summary>Moves the position in the parent.</summary>
    public static Tween LocalMove(Transform transform, Vector3 to, float duration) =>
        Runner(transform).To(transform, LocalPositionProperty.Instance, to, duration);

    /// <summary>Moves the local x only.</summary>
    public static Tween LocalMoveX(Transform transform, float to, float duration) =>
        Runner(transform).To(transform, LocalPositionAxisProperty.X, to, duration);

    /// <summary>Moves the local y only.</summary>
    public static Tween LocalMoveY(Transform transform, float to, float duration) =>
        Runner(transform).To(transform, LocalPositionAxisProperty.Y, to, duration);

    /// <summary>Moves the local z only (a camera's zoom along its view).</summary>
    public static Tween LocalMoveZ(Transform transform, float to, float duration) =>
        Runner(transform).To(transform, LocalPositionAxisProperty.Z, to, duration);

    /// <summary>Scales (local scale).</summary>
    public static Tween Scale(Transform transform, Vector3 to, float duration) =>
        Runner(transform).To(transform, LocalScaleProperty.Instance, to, duration);

    /// <summary>Scales all three axes to <paramref name="to"/>.</summary>
    public static Tween Scale(Transform transform, float to, float duration) =>
        Scale(transform, new Vector3(to), duration);

    /// <summary>Turns the local rotation along the shorter arc.</summary>
    public static Tween Rotate(Transform transform, Quaternion to, float duration) =>
        Runner(transform).To(transform, LocalRotationProperty.Instance, to, duration);

    /// <summary>Turns the local Euler angles (degrees) one by one; see <see cref="LocalEulerAnglesProperty"/> for full turns.</summary>
    public static Tween RotateEuler(Transform transform, Vector3 to, float duration) =>
        Runner(transform).To(transform, LocalEulerAnglesProperty.Instance, to, duration);

    /// <summary>Blends the renderer's colour.</summary>
    public static Tween Color(MeshRenderer renderer, Color to, float duration) =>
        Runner(renderer).To(renderer, MeshRendererColorProperty.Instance, to, duration);

    public static Tween To(object target, ITweenProperty<float> property, float to, float duration) =>
        Runner(target).To(target, property, to, duration);

    public static Tween To(object target, ITweenProperty<Vector2> property, Vector2 to, float duration) =>
        Runner(target).To(target, property, to, duration);

    public static Tween To(object target, ITweenProperty<Vector3> property, Vector3 to, float duration) =>
        Runner(target).To(target, property, to, duration);

    public static Tween To(object target, ITweenProperty<Quaternion> property, Quaternion to, float duration) =>
        Runner(target).To(target, property, to, duration);

    public static Tween To(object target, ITweenProperty<Color> property, Color to, float duration) =>
        Runner(target).To(target, property, to, duration);

    /// <summary>An empty sequence on the current world's runner.</summary>
    public static Sequence Sequence() => TweenRunner.Current.Sequence();

    /// <inheritdoc cref="TweenRunner.KillTweensOf"/>
    public static int KillTweensOf(object target, bool complete = false) => Runner(target).KillTweensOf(target, complete);

    private static TweenRunner Runner(object target) => target switch
    {
        Component component => TweenRunner.Of(component.World),
        GameObject gameObject => TweenRunner.Of(gameObject.World),
        null => throw new ArgumentNullException(nameof(target)),
        _ => TweenRunner.Current,
    };
}
