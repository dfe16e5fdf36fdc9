using System.Numerics;
using Game.Platform;
using Game.Platform.Animation;
using Game.Platform.Scenes;
using P = Game.Actors.Figures.FigureProportions;

namespace Game.Actors.Figures;

/// <summary>
/// Builds figures of primitives, about 1.6 units tall, standing on their root's origin and facing +Z:
/// <code>
/// root (AnimationController, FigurePoser)
///   Model                        inner node; the poser never moves it
///     Hips                       joint
///       Torso                    joint; body box, kind's extras (buttons, shirt front and tie, apron)
///         Head                   joint; head sphere, hair, cap
///         ShoulderL/R            joints; upper arm box
///           ElbowL/R             joints; forearm box
///       HipL/R                   joints; thigh box
///         KneeL/R                joints; shin box, shoe box
///     Shadow                     two dark translucent discs on the floor
///     InventoryHolder, Aim       anchors
/// </code>
/// The figure starts in <see cref="AnimationStates.Idle"/> with the carrying layer at weight 0.
/// </summary>
public static class FigureBuilder
{
    /// <summary>The player's usual walking speed, the pace its stride starts with.</summary>
    public const float PlayerWalkSpeed = 4f;

    private static readonly Color _shadowCore = new(0f, 0f, 0f, 0.30f);
    private static readonly Color _shadowEdge = new(0f, 0f, 0f, 0.14f);
    private static readonly Color _white = Color.FromRgb(244, 244, 240);

    /// <summary>Builds a figure of a kind in the kind's scheme at <paramref name="lookIndex"/> (wrapping around).</summary>
    public static FigurePoser Build(FigureKind kind, int lookIndex = 0, Transform? parent = null) =>
        Build(kind, FigureLooks.For(kind, lookIndex), parent);

    /// <summary>Builds a figure of a kind in the given colours.</summary>
    public static FigurePoser Build(FigureKind kind, FigureLook look, Transform? parent = null)
    {
        var root = new GameObject(kind.ToString(), parent);
        Transform model = new GameObject("Model", root.Transform).Transform;

        Transform hips = Joint("Hips", model, new Vector3(0f, P.HipsHeight, 0f));
        Transform torso = Joint("Torso", hips, new Vector3(0f, P.TorsoAboveHips, 0f));
        Part("Body", torso, PrimitiveType.Box, new Vector3(0f, 0.22f, 0f), new Vector3(0.40f, 0.52f, 0.23f), look.Shirt);

        Transform head = Joint("Head", torso, new Vector3(0f, P.HeadAboveTorso, 0f));
        Part("Face", head, PrimitiveType.Sphere, new Vector3(0f, 0.15f, 0f), new Vector3(0.28f, 0.28f, 0.28f), look.Skin);
        // A cleaner's hair is under a headscarf in the colour of the clothes.
        Color hair = kind == FigureKind.Cleaner ? look.Shirt : look.Hair;
        Part("Hair", head, PrimitiveType.Sphere, new Vector3(0f, 0.21f, -0.015f), new Vector3(0.30f, 0.18f, 0.30f), hair);
        if (look.LongHair)
        {
            Part("HairBack", head, PrimitiveType.Box, new Vector3(0f, 0.09f, -0.085f), new Vector3(0.27f, 0.26f, 0.07f), hair);
        }

        Color forearm = look.ShortSleeves ? look.Skin : look.Shirt;
        Transform shoulderLeft = Arm("L", torso, -1f, look.Shirt, forearm, out Transform elbowLeft);
        Transform shoulderRight = Arm("R", torso, 1f, look.Shirt, forearm, out Transform elbowRight);
        Transform hipLeft = Leg("L", hips, -1f, look, out Transform kneeLeft);
        Transform hipRight = Leg("R", hips, 1f, look, out Transform kneeRight);
        AddExtras(kind, look, torso, head);

        Transform shadow = Joint("Shadow", model, Vector3.Zero);
        Disc("ShadowEdge", shadow, 0.80f, 0.008f, _shadowEdge);
        Disc("ShadowCore", shadow, 0.56f, 0.012f, _shadowCore);

        Transform holder = Joint("InventoryHolder", model, new Vector3(0f, 1.12f, 0.40f));
        Transform aim = Joint("Aim", model, new Vector3(0f, 1.05f, 0f));

        var controller = root.AddComponent<AnimationController>();
        var poser = root.AddComponent<FigurePoser>();
        Transform[] joints =
        {
            hips, torso, head, shoulderLeft, shoulderRight, elbowLeft, elbowRight, hipLeft, hipRight, kneeLeft, kneeRight,
        };
        poser.Configure(kind, joints, model, shadow, holder, aim, controller);
        controller.PoseSource = poser;
        controller.SetFloat(AnimationStates.SpeedHash, kind == FigureKind.Player ? PlayerWalkSpeed : FigurePoser.DefaultWalkSpeed);
        controller.Play(AnimationStates.Idle, AnimationStates.BaseLayer);
        controller.Play(AnimationStates.Carry, AnimationStates.CarryLayer);
        controller.SetLayerWeight(AnimationStates.CarryLayer, 0f);
        controller.Advance(0f);
        return poser;
    }

    private static Transform Arm(string side, Transform torso, float sign, Color sleeve, Color forearm, out Transform elbow)
    {
        Transform shoulder = Joint("Shoulder" + side, torso, new Vector3(sign * P.ShoulderSide, P.ShoulderAboveTorso, 0f));
        Part("UpperArm" + side, shoulder, PrimitiveType.Box, new Vector3(0f, -0.11f, 0f), new Vector3(0.10f, 0.28f, 0.11f), sleeve);
        elbow = Joint("Elbow" + side, shoulder, new Vector3(0f, -P.UpperArm, 0f));
        Part("Forearm" + side, elbow, PrimitiveType.Box, new Vector3(0f, -0.13f, 0f), new Vector3(0.09f, 0.30f, 0.10f), forearm);
        return shoulder;
    }

    private static Transform Leg(string side, Transform hips, float sign, FigureLook look, out Transform knee)
    {
        Transform hip = Joint("Hip" + side, hips, new Vector3(sign * P.HipSide, 0f, 0f));
        Part("Thigh" + side, hip, PrimitiveType.Box, new Vector3(0f, -0.19f, 0f), new Vector3(0.15f, 0.40f, 0.17f), look.Trousers);
        knee = Joint("Knee" + side, hip, new Vector3(0f, -P.Thigh, 0f));
        Part("Shin" + side, knee, PrimitiveType.Box, new Vector3(0f, -0.17f, 0f), new Vector3(0.14f, 0.34f, 0.16f), look.Trousers);
        Part("Shoe" + side, knee, PrimitiveType.Box, new Vector3(0f, -P.ShinAndFoot + 0.03f, 0.04f), new Vector3(0.145f, 0.06f, 0.24f), look.Shoes);
        return hip;
    }

    private static void AddExtras(FigureKind kind, FigureLook look, Transform torso, Transform head)
    {
        switch (kind)
        {
            case FigureKind.Player:
                // A bellhop: a row of brass buttons and a pillbox cap with a brass band.
                Part("Buttons", torso, PrimitiveType.Box, new Vector3(0f, 0.22f, 0.118f), new Vector3(0.05f, 0.38f, 0.02f), look.Accent);
                Part("Cap", head, PrimitiveType.Cylinder, new Vector3(0f, 0.30f, 0f), new Vector3(0.23f, 0.11f, 0.23f), look.Shirt);
                Part("CapBand", head, PrimitiveType.Cylinder, new Vector3(0f, 0.255f, 0f), new Vector3(0.24f, 0.03f, 0.24f), look.Accent);
                break;
            case FigureKind.Receptionist:
                Part("ShirtFront", torso, PrimitiveType.Box, new Vector3(0f, 0.30f, 0.117f), new Vector3(0.13f, 0.30f, 0.01f), _white);
                Part("Tie", torso, PrimitiveType.Box, new Vector3(0f, 0.30f, 0.124f), new Vector3(0.04f, 0.26f, 0.01f), look.Accent);
                break;
            case FigureKind.Cleaner:
                Part("Apron", torso, PrimitiveType.Box, new Vector3(0f, 0.08f, 0.12f), new Vector3(0.36f, 0.58f, 0.015f), look.Accent);
                break;
        }
    }

    private static Transform Joint(string name, Transform parent, Vector3 position)
    {
        Transform joint = new GameObject(name, parent).Transform;
        joint.LocalPosition = position;
        return joint;
    }

    private static void Part(string name, Transform joint, PrimitiveType primitive, Vector3 position, Vector3 size, Color color)
    {
        var part = new GameObject(name, joint);
        part.Transform.LocalPosition = position;
        part.Transform.LocalScale = size;
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Primitive = primitive;
        renderer.Color = color;

        // The blob under the figure stands in for its shadow.
        renderer.CastsShadow = false;
    }

    private static void Disc(string name, Transform shadow, float diameter, float height, Color color) =>
        Part(name, shadow, PrimitiveType.Cylinder, new Vector3(0f, height, 0f), new Vector3(diameter, 0.004f, diameter), color);
}
