/*
 * Lets tweens read and write a Box's Value; a target of another type throws InvalidCastException,
 * which one timing test relies on.
 */
using Game.Platform.Tweening;

namespace Bellhop.Tests.Tweening;

internal sealed class ValueProperty : ITweenProperty<float>
{
    public static readonly ValueProperty Instance = new();

    public float Get(object target) => ((Box)target).Value;

    public void Set(object target, float value) => ((Box)target).Value = value;
}
