using System.Numerics;
using Game.Platform.Animation;

namespace Game.Actors.Figures;

/// <summary>
/// The procedural poses of a figure. Each writes the channels it animates from the rest pose and a time through
/// its cycle (0 to 1); the others are left as they are. Rotations about X are pitch (positive tips a limb's far end
/// backwards for a hanging limb), about Z roll (positive swings a hanging limb towards +X).
/// </summary>
internal static class FigurePoses
{
    /// <summary>The walking speed the swing amplitudes are tuned for.</summary>
    public const float ReferenceWalkSpeed = 3f;

    private const float TwoPi = MathF.PI * 2f;
    private const int Hips = (int)FigureJoint.Hips;
    private const int Torso = (int)FigureJoint.Torso;
    private const int Head = (int)FigureJoint.Head;
    private const int ShoulderLeft = (int)FigureJoint.ShoulderLeft;
    private const int ShoulderRight = (int)FigureJoint.ShoulderRight;
    private const int ElbowLeft = (int)FigureJoint.ElbowLeft;
    private const int ElbowRight = (int)FigureJoint.ElbowRight;
    private const int HipLeft = (int)FigureJoint.HipLeft;
    private const int HipRight = (int)FigureJoint.HipRight;
    private const int KneeLeft = (int)FigureJoint.KneeLeft;
    private const int KneeRight = (int)FigureJoint.KneeRight;

    private static readonly Quaternion _walkElbow = PoseMath.AboutX(-12f);
    private static readonly Quaternion _lyingOnBack = PoseMath.AboutX(-90f);
    private static readonly Quaternion _sleepHead = PoseMath.AboutX(20f);
    private static readonly Quaternion _sleepArmLeft = PoseMath.AboutZ(-7f) * PoseMath.AboutX(-4f);
    private static readonly Quaternion _sleepArmRight = PoseMath.AboutZ(7f) * PoseMath.AboutX(-4f);
    private static readonly Quaternion _sleepElbow = PoseMath.AboutX(-12f);
    private static readonly Quaternion _sleepHip = PoseMath.AboutX(-5f);
    private static readonly Quaternion _sleepKnee = PoseMath.AboutX(8f);
    private static readonly Quaternion _idleArmLeft = PoseMath.AboutZ(-4f);
    private static readonly Quaternion _idleArmRight = PoseMath.AboutZ(4f);
    private static readonly Quaternion _idleElbow = PoseMath.AboutX(-8f);
    private static readonly Quaternion _deskTorso = PoseMath.AboutX(6f);
    private static readonly Quaternion _deskHead = PoseMath.AboutX(12f);
    private static readonly Quaternion _deskArmLeft = PoseMath.AboutZ(6f) * PoseMath.AboutX(-30f);
    private static readonly Quaternion _deskArmRight = PoseMath.AboutZ(-6f) * PoseMath.AboutX(-30f);
    private static readonly Quaternion _seatedThigh = PoseMath.AboutX(-88f);
    private static readonly Quaternion _seatedKnee = PoseMath.AboutX(86f);
    private static readonly Quaternion _seatedArm = PoseMath.AboutX(-20f);
    private static readonly Quaternion _seatedElbow = PoseMath.AboutX(-48f);
    private static readonly Quaternion _carryArmLeft = PoseMath.AboutZ(8f) * PoseMath.AboutX(-52f);
    private static readonly Quaternion _carryArmRight = PoseMath.AboutZ(-8f) * PoseMath.AboutX(-52f);
    private static readonly Quaternion _carryElbow = PoseMath.AboutX(-38f);

    /// <summary>Stride: legs and arms swing opposite each other, knees bend on the forward swing, the hips bob twice a cycle.</summary>
    public static void Walk(Span<PoseChannel> pose, ReadOnlySpan<PoseChannel> rest, float t, float speed)
    {
        float amount = Math.Clamp(speed / ReferenceWalkSpeed, 0.25f, 1.3f);
        (float s, float c) = MathF.SinCos(t * TwoPi);

        // Left leg forward while s > 0; a right joint mirrors its left one half a cycle later.
        Quaternion leg = PoseMath.AboutX(30f * amount * s);
        pose[HipLeft].Rotation = Quaternion.Conjugate(leg);
        pose[HipRight].Rotation = leg;

        // Only the knee of the leg swinging forward bends; the other is straight.
        Quaternion knee = PoseMath.AboutX(45f * amount * MathF.Abs(c));
        pose[KneeLeft].Rotation = c > 0f ? knee : Quaternion.Identity;
        pose[KneeRight].Rotation = c > 0f ? Quaternion.Identity : knee;

        Quaternion arm = PoseMath.AboutX(24f * amount * s);
        pose[ShoulderLeft].Rotation = arm;
        pose[ShoulderRight].Rotation = Quaternion.Conjugate(arm);

        // The arm swinging forward bends its elbow further.
        Quaternion elbow = PoseMath.AboutX(-(12f + (16f * amount * MathF.Abs(s))));
        pose[ElbowLeft].Rotation = s < 0f ? elbow : _walkElbow;
        pose[ElbowRight].Rotation = s < 0f ? _walkElbow : elbow;

        float bob = 0.035f * amount;
        pose[Hips].Position = rest[Hips].Position + new Vector3(0f, bob * ((c * c) - 0.5f), 0f);
        pose[Hips].Rotation = rest[Hips].Rotation;
        pose[Torso].Rotation = PoseMath.AboutY(-5f * amount * s) * PoseMath.AboutX(4f * amount);
    }

    /// <summary>Standing: a slow breath lifting the chest and the arms a little.</summary>
    public static void Idle(Span<PoseChannel> pose, ReadOnlySpan<PoseChannel> rest, float t)
    {
        float breath = MathF.Sin(t * TwoPi);
        StandStill(pose, rest);
        pose[Torso].Position = rest[Torso].Position + new Vector3(0f, 0.006f * breath, 0f);
        pose[Torso].Rotation = PoseMath.AboutX(-1.2f * breath);
        pose[Head].Rotation = PoseMath.AboutX(1.5f * breath);
        Quaternion sway = PoseMath.AboutX(1.5f * breath);
        pose[ShoulderLeft].Rotation = _idleArmLeft * sway;
        pose[ShoulderRight].Rotation = _idleArmRight * sway;
        pose[ElbowLeft].Rotation = _idleElbow;
        pose[ElbowRight].Rotation = _idleElbow;
    }

    /// <summary>
    /// Lying on the back along the figure's forward axis, head towards -Z, the back <paramref name="bedHeight"/> above
    /// the figure's floor; breathing slowly.
    /// </summary>
    public static void Sleep(Span<PoseChannel> pose, ReadOnlySpan<PoseChannel> rest, float t, float bedHeight)
    {
        float breath = MathF.Sin(t * TwoPi);
        Vector3 hips = rest[Hips].Position;
        pose[Hips].Position = new Vector3(hips.X, bedHeight + FigureProportions.HalfBodyDepth, hips.Z);
        pose[Hips].Rotation = _lyingOnBack;
        // The chest rises off the bed (local +Z once lying) and never sinks into it.
        pose[Torso].Position = rest[Torso].Position + new Vector3(0f, 0f, 0.004f * (1f + breath));
        pose[Torso].Rotation = Quaternion.Identity;
        pose[Head].Rotation = _sleepHead;
        pose[ShoulderLeft].Rotation = _sleepArmLeft;
        pose[ShoulderRight].Rotation = _sleepArmRight;
        pose[ElbowLeft].Rotation = _sleepElbow;
        pose[ElbowRight].Rotation = _sleepElbow;
        pose[HipLeft].Rotation = _sleepHip;
        pose[HipRight].Rotation = _sleepHip;
        pose[KneeLeft].Rotation = _sleepKnee;
        pose[KneeRight].Rotation = _sleepKnee;
    }

    /// <summary>Standing at a desk, leaning in, forearms on the keys and tapping in turn.</summary>
    public static void Reception(Span<PoseChannel> pose, ReadOnlySpan<PoseChannel> rest, float t)
    {
        (float s, float c) = MathF.SinCos(t * TwoPi);
        StandStill(pose, rest);
        pose[Torso].Rotation = _deskTorso;
        pose[Head].Rotation = _deskHead * PoseMath.AboutY(3f * c);
        pose[ShoulderLeft].Rotation = _deskArmLeft;
        pose[ShoulderRight].Rotation = _deskArmRight;
        pose[ElbowLeft].Rotation = PoseMath.AboutX(-60f + (7f * s));
        pose[ElbowRight].Rotation = PoseMath.AboutX(-60f - (7f * s));
    }

    /// <summary>Seated with the hips at <paramref name="seatHeight"/>: thighs level, shins down, hands on the knees.</summary>
    public static void Sit(Span<PoseChannel> pose, ReadOnlySpan<PoseChannel> rest, float t, float seatHeight)
    {
        float breath = MathF.Sin(t * TwoPi);
        Vector3 hips = rest[Hips].Position;
        pose[Hips].Position = new Vector3(hips.X, seatHeight, hips.Z);
        pose[Hips].Rotation = rest[Hips].Rotation;
        pose[Torso].Position = rest[Torso].Position;
        pose[Torso].Rotation = PoseMath.AboutX(4f - (1.2f * breath));
        pose[Head].Rotation = PoseMath.AboutX(4f + (1.5f * breath));
        pose[ShoulderLeft].Rotation = _seatedArm;
        pose[ShoulderRight].Rotation = _seatedArm;
        pose[ElbowLeft].Rotation = _seatedElbow;
        pose[ElbowRight].Rotation = _seatedElbow;
        pose[HipLeft].Rotation = _seatedThigh;
        pose[HipRight].Rotation = _seatedThigh;
        pose[KneeLeft].Rotation = _seatedKnee;
        pose[KneeRight].Rotation = _seatedKnee;
    }

    /// <summary>Both arms forward, forearms level, holding a stack in front of the chest; only the arms.</summary>
    public static void Carry(Span<PoseChannel> pose)
    {
        pose[ShoulderLeft].Rotation = _carryArmLeft;
        pose[ShoulderRight].Rotation = _carryArmRight;
        pose[ElbowLeft].Rotation = _carryElbow;
        pose[ElbowRight].Rotation = _carryElbow;
    }

    private static void StandStill(Span<PoseChannel> pose, ReadOnlySpan<PoseChannel> rest)
    {
        pose[Hips] = rest[Hips];
        pose[HipLeft].Rotation = Quaternion.Identity;
        pose[HipRight].Rotation = Quaternion.Identity;
        pose[KneeLeft].Rotation = Quaternion.Identity;
        pose[KneeRight].Rotation = Quaternion.Identity;
    }
}
