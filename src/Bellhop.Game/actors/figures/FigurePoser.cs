using Game.Platform.Animation;
using Game.Platform.Scenes;

namespace Game.Actors.Figures;

/// <summary>
/// The pose source of a figure built by <see cref="FigureBuilder"/>: procedural poses for the states of
/// <see cref="AnimationStates"/>, written as local rotations and positions of the figure's joints only. The inner
/// model node and the root are never touched, so whoever moves the figure (into a bed, along a path) keeps control.
/// <para>Joints and anchors are fields of the poser: a template copy poses its own tree.</para>
/// </summary>
public sealed class FigurePoser : Component, IPoseSource
{
    /// <summary>Channels of a figure's pose, one per <see cref="FigureJoint"/>.</summary>
    public const int JointCount = (int)FigureJoint.KneeRight + 1;

    /// <summary>Default of the controller's <see cref="AnimationStates.Speed"/> parameter: a customer's walking speed.</summary>
    public const float DefaultWalkSpeed = FigurePoses.ReferenceWalkSpeed;

    // Pose tags handed back with every sample.
    private const int WalkTag = 0;
    private const int IdleTag = 1;
    private const int SleepTag = 2;
    private const int ReceptionTag = 3;
    private const int SitTag = 4;
    private const int CarryTag = 5;

    private static readonly AnimationStateInfo[] _states =
    {
        // A stride covers this many units, so at the speed parameter's pace the feet keep up with the ground.
        new(AnimationStates.WalkHash, 1.6f, loop: true, WalkTag, AnimationStates.SpeedHash),
        new(AnimationStates.IdleHash, 3.2f, loop: true, IdleTag),
        new(AnimationStates.CleanHash, 3.2f, loop: true, IdleTag),
        new(AnimationStates.SleepHash, 4.5f, loop: true, SleepTag),
        new(AnimationStates.ReceptionHash, 0.7f, loop: true, ReceptionTag),
        new(AnimationStates.SitHash, 3.6f, loop: true, SitTag),
        new(AnimationStates.ToiletHash, 3.6f, loop: true, SitTag),
        new(AnimationStates.CarryHash, 1f, loop: true, CarryTag),
    };

    private Transform[] _joints = Array.Empty<Transform>();
    private PoseChannel[] _rest = Array.Empty<PoseChannel>();
    private Transform? _model;
    private Transform? _shadow;
    private Transform? _inventoryHolder;
    private Transform? _aim;
    private AnimationController? _controller;
    private FigureKind _kind;

    public int ChannelCount => JointCount;

    public FigureKind Kind => _kind;

    /// <summary>The controller that plays this figure.</summary>
    public AnimationController Controller => _controller ?? throw NotBuilt();

    /// <summary>The inner model node under the root: everything drawn hangs from it; move it to shift the body (into a bed).</summary>
    public Transform Model => _model ?? throw NotBuilt();

    /// <summary>The soft shadow under the figure (a child of the model node, on the floor).</summary>
    public Transform Shadow => _shadow ?? throw NotBuilt();

    /// <summary>Where a carried stack rests: on the forearms of the carrying pose, in front of the chest.</summary>
    public Transform InventoryHolder => _inventoryHolder ?? throw NotBuilt();

    /// <summary>A point in the chest that things flying to the figure aim at.</summary>
    public Transform Aim => _aim ?? throw NotBuilt();

    /// <summary>Height of a bed's top above the figure's floor: a sleeping figure's back rests on it.</summary>
    public float SleepHeight { get; set; } = 0.55f;

    /// <summary>Height of the hip joints of a seated figure; at the default the soles just reach the floor.</summary>
    public float SitHeight { get; set; } = FigureProportions.ShinAndFoot + 0.02f;

    public Transform GetJoint(FigureJoint joint) => _joints.Length == JointCount ? _joints[(int)joint] : throw NotBuilt();

    public void GetRestPose(Span<PoseChannel> pose) => _rest.CopyTo(pose);

    public bool TryGetState(int stateHash, out AnimationStateInfo info)
    {
        AnimationStateInfo[] states = _states;
        for (int i = 0; i < states.Length; i++)
        {
            if (states[i].StateHash == stateHash)
            {
                info = states[i];
                return true;
            }
        }

        info = default;
        return false;
    }

    public void Sample(AnimationController controller, in AnimationStateInfo state, float normalizedTime, Span<PoseChannel> pose)
    {
        ReadOnlySpan<PoseChannel> rest = _rest;
        switch (state.Tag)
        {
            case WalkTag:
                FigurePoses.Walk(pose, rest, normalizedTime, controller.GetFloat(AnimationStates.SpeedHash));
                break;
            case IdleTag:
                FigurePoses.Idle(pose, rest, normalizedTime);
                break;
            case SleepTag:
                FigurePoses.Sleep(pose, rest, normalizedTime, SleepHeight);
                break;
            case ReceptionTag:
                FigurePoses.Reception(pose, rest, normalizedTime);
                break;
            case SitTag:
                FigurePoses.Sit(pose, rest, normalizedTime, SitHeight);
                break;
            case CarryTag:
                FigurePoses.Carry(pose);
                break;
        }
    }

    public void ApplyPose(ReadOnlySpan<PoseChannel> pose)
    {
        Transform[] joints = _joints;
        for (int i = 0; i < joints.Length; i++)
        {
            Transform joint = joints[i];
            ref readonly PoseChannel channel = ref pose[i];

            // Unchanged joints stay clean, so their subtrees' world matrices are not recomputed.
            if (joint.LocalPosition != channel.Position)
            {
                joint.LocalPosition = channel.Position;
            }

            if (joint.LocalRotation != channel.Rotation)
            {
                joint.LocalRotation = channel.Rotation;
            }
        }
    }

    /// <summary>Takes the built tree: joints in <see cref="FigureJoint"/> order, their current placement as the rest pose.</summary>
    internal void Configure(
        FigureKind kind,
        Transform[] joints,
        Transform model,
        Transform shadow,
        Transform inventoryHolder,
        Transform aim,
        AnimationController controller)
    {
        if (joints.Length != JointCount)
        {
            throw new ArgumentException($"A figure has {JointCount} joints.", nameof(joints));
        }

        _kind = kind;
        _joints = joints;
        _rest = new PoseChannel[JointCount];
        for (int i = 0; i < JointCount; i++)
        {
            _rest[i] = new PoseChannel(joints[i].LocalPosition, joints[i].LocalRotation);
        }

        _model = model;
        _shadow = shadow;
        _inventoryHolder = inventoryHolder;
        _aim = aim;
        _controller = controller;
    }

    private static InvalidOperationException NotBuilt() =>
        new("The figure poser has no figure: make figures with FigureBuilder.");
}
