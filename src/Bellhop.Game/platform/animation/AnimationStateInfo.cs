namespace Game.Platform.Animation;

/// <summary>
/// What the controller needs to know to play one state: its length, whether it loops, a tag the pose source chose
/// for itself, and optionally a float parameter that scales its playback rate.
/// </summary>
public readonly struct AnimationStateInfo
{
    /// <param name="stateHash">The state's name as <see cref="AnimationController.StringToHash"/> gives it.</param>
    /// <param name="length">Seconds of one pass at rate 1; with a speed parameter, the parameter's units per pass.</param>
    /// <param name="loop">Whether the state wraps around at its end instead of holding its last pose.</param>
    /// <param name="tag">Free for the pose source, handed back with every sample.</param>
    /// <param name="speedParameter">Hash of a float parameter that multiplies the rate, or 0 for none.</param>
    public AnimationStateInfo(int stateHash, float length, bool loop = true, int tag = 0, int speedParameter = 0)
    {
        if (!(length > 0f) || float.IsInfinity(length))
        {
            throw new ArgumentOutOfRangeException(nameof(length), length, "A state needs a positive, finite length.");
        }

        StateHash = stateHash;
        Length = length;
        Loop = loop;
        Tag = tag;
        SpeedParameter = speedParameter;
    }

    public int StateHash { get; }

    public float Length { get; }

    public bool Loop { get; }

    public int Tag { get; }

    public int SpeedParameter { get; }
}
