namespace Game.Platform.Tweening;

/// <summary>
/// A tween of one property of one target from the value it has when the tween starts (after its delay, or when
/// its sequence reaches it) to <see cref="To"/>.
/// </summary>
internal sealed class PropertyTween<T, TMath> : TweenNode
    where T : struct
    where TMath : struct, ITweenMath<T>
{
    internal object Subject = null!;
    internal ITweenProperty<T> Property = null!;
    internal T To;
    private T _from;
    private bool _captured;

    internal override double PlayLength => Duration;

    internal override void Render(double elapsed)
    {
        if (!_captured)
        {
            _from = Property.Get(Subject);
            _captured = true;
        }

        Rendered = true;
        Property.Set(Subject, TMath.Lerp(_from, To, Progress(elapsed)));
    }

    internal override void ResetForPool()
    {
        base.ResetForPool();
        Subject = null!;
        Property = null!;
        To = default;
        _from = default;
        _captured = false;
    }

    protected override bool SubjectAlive() => Property.IsAlive(Subject);
}
