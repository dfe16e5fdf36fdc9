namespace Game.Platform.Tweening;

/// <summary>
/// Reads and writes one animatable value of a target, so a tween can drive any object without a closure.
/// Implement it once per property as a stateless singleton and pass it with the target to <c>Tweens.To</c>.
/// </summary>
/// <typeparam name="T">float, Vector2, Vector3, Quaternion or <see cref="Color"/>.</typeparam>
public interface ITweenProperty<T>
    where T : struct
{
    T Get(object target);

    void Set(object target, T value);

    /// <summary>False once the target is gone; the tween then stops without completing. Scene objects and
    /// components count as gone when destroyed.</summary>
    bool IsAlive(object target) => TweenTargets.IsAlive(target);
}
