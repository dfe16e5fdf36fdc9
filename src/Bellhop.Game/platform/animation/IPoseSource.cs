namespace Game.Platform.Animation;

/// <summary>
/// Turns states and times into poses for an <see cref="AnimationController"/>, which does the timing, cross-fades
/// and layer blending. A pose is a fixed number of channels (node placements) the source defines; the controller
/// hands it buffers to fill and finally the blended pose to apply to the nodes.
/// </summary>
public interface IPoseSource
{
    /// <summary>Channels per pose; constant for the source's life.</summary>
    int ChannelCount { get; }

    /// <summary>The pose every layer-0 sample starts from.</summary>
    void GetRestPose(Span<PoseChannel> pose);

    /// <summary>False for a state the source does not know: the controller then ignores the request to play it.</summary>
    bool TryGetState(int stateHash, out AnimationStateInfo info);

    /// <summary>
    /// Writes the pose of <paramref name="state"/> at <paramref name="normalizedTime"/> (0 to 1 through one pass).
    /// <paramref name="pose"/> holds the pose below this layer (the rest pose on layer 0); channels the state does not
    /// animate must be left as they are, which is how an upper layer overrides only part of the figure.
    /// </summary>
    void Sample(AnimationController controller, in AnimationStateInfo state, float normalizedTime, Span<PoseChannel> pose);

    /// <summary>Puts the final pose on the nodes.</summary>
    void ApplyPose(ReadOnlySpan<PoseChannel> pose);
}
