using System.Numerics;
using Game.Platform.Animation;
using Game.Platform.Scenes;

namespace Bellhop.Tests.Animation;

/// <summary>
/// A pose of two channels whose values tell which state made them: channel 0 gets (state value, time, 0) from the
/// base states, channel 1 gets (100, 0, 0) from "Arms", which leaves channel 0 alone.
/// </summary>
internal sealed class TestPoseSource : Component, IPoseSource
{
    private static readonly AnimationStateInfo[] _states =
    {
        new(AnimationController.StringToHash("A"), 2f, loop: true, tag: 0),
        new(AnimationController.StringToHash("B"), 1f, loop: true, tag: 10),
        new(AnimationController.StringToHash("Once"), 1f, loop: false, tag: 20),
        new(AnimationController.StringToHash("Paced"), 1f, loop: true, tag: 30, speedParameter: AnimationController.StringToHash("Pace")),
        new(AnimationController.StringToHash("Arms"), 1f, loop: true, tag: 100),
    };

    public PoseChannel[] Applied { get; } = new PoseChannel[2];

    public int Applications { get; private set; }

    public int ChannelCount => 2;

    /// <summary>Value of channel 0 as last applied: which state (0, 10, 20, 30) or a blend of them.</summary>
    public float Base => Applied[0].Position.X;

    /// <summary>Value of channel 1 as last applied: 100 from "Arms", 0 at rest.</summary>
    public float Arms => Applied[1].Position.X;

    public void GetRestPose(Span<PoseChannel> pose)
    {
        pose[0] = new PoseChannel(Vector3.Zero, Quaternion.Identity);
        pose[1] = new PoseChannel(Vector3.Zero, Quaternion.Identity);
    }

    public bool TryGetState(int stateHash, out AnimationStateInfo info)
    {
        foreach (AnimationStateInfo state in _states)
        {
            if (state.StateHash == stateHash)
            {
                info = state;
                return true;
            }
        }

        info = default;
        return false;
    }

    public void Sample(AnimationController controller, in AnimationStateInfo state, float normalizedTime, Span<PoseChannel> pose)
    {
        if (state.Tag == 100)
        {
            pose[1].Position = new Vector3(100f, 0f, 0f);
            return;
        }

        pose[0].Position = new Vector3(state.Tag, normalizedTime, 0f);
    }

    public void ApplyPose(ReadOnlySpan<PoseChannel> pose)
    {
        pose.CopyTo(Applied);
        Applications++;
    }
}
