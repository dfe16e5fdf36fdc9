namespace Game.Platform.Animation;

/// <summary>Playback of one layer: the state, where it is, the layer's weight and any cross-fade under way.</summary>
internal struct AnimationLayer
{
    public AnimationStateInfo State;
    public string? StateName;
    public bool HasState;
    public float NormalizedTime;
    public int Loops;
    public float Weight;
    public float FadeDuration;
    public float FadeElapsed;

    /// <summary>The layer's slice of pose buffers holds what was shown last: a cross-fade may start from it.</summary>
    public bool Evaluated;

    public readonly bool IsFading => FadeElapsed < FadeDuration;
}
