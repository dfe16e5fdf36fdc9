namespace Bellhop.Tests.Tweening;

/// <summary>A plain object with one float, tweened through <see cref="ValueProperty"/>.</summary>
internal sealed class Box
{
    public float Value;
}
