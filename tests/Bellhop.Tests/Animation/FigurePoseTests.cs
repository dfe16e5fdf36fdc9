/*
 * Checks the joint angles and positions FigurePoser produces for walking, sleeping, sitting,
 * typing and carrying, and that a copied figure moves its own joints and not the template's. Pose
 * puts a state on the base layer at a chosen time without letting time pass, and the asserts then
 * read joints directly or through FigureMeasure. The tests for sleeping, waking and copying drive
 * the controller with Play and Advance or with harness frames instead. Figures are unturned unless
 * a test turns them, so world Z is their forward direction.
 */
using System.Numerics;
using Bellhop.Tests.SceneModel;
using Game.Actors.Figures;
using Game.Platform.Animation;
using Game.Platform.Scenes;

namespace Bellhop.Tests.Animation;

public class FigurePoseTests
{
    [Fact]
    public void WalkSwingIsSymmetric()
    {
        using var harness = new SceneHarness();
        FigurePoser figure = FigureBuilder.Build(FigureKind.Customer);
        figure.Controller.FadeSeconds = 0f;
        const int Steps = 40;
        float[] hipLeft = new float[Steps];
        float[] hipRight = new float[Steps];
        float[] armLeft = new float[Steps];
        float[] armRight = new float[Steps];
        for (int i = 0; i < Steps; i++)
        {
            // Samples run from 0 to 39/40; time 1 would repeat time 0 and upset the average below.
            Pose(figure, AnimationStates.Walk, (float)i / Steps);
            hipLeft[i] = Pitch(figure, FigureJoint.HipLeft);
            hipRight[i] = Pitch(figure, FigureJoint.HipRight);
            armLeft[i] = Pitch(figure, FigureJoint.ShoulderLeft);
            armRight[i] = Pitch(figure, FigureJoint.ShoulderRight);
        }

        for (int i = 0; i < Steps; i++)
        {
            // The right side repeats the left half a cycle later: sample 5 pairs with 25, and 30
            // wraps to 10.
            int half = (i + (Steps / 2)) % Steps;
            Assert.Equal(hipLeft[i], hipRight[half], 0.01f);
            Assert.Equal(armLeft[i], armRight[half], 0.01f);

            // An arm swings against the leg on its side.
            Assert.True(hipLeft[i] * armLeft[i] <= 1e-6f);
        }

        // Sample 10 is the quarter and sample 30 the three-quarter point, so both extremes of the
        // swing are hit and can be compared.
        Assert.Equal(hipLeft.Max(), -hipLeft.Min(), 0.01f);
        Assert.Equal(armLeft.Max(), -armLeft.Min(), 0.01f);
        Assert.InRange(hipLeft.Max(), 20f, 45f);
        Assert.Equal(0f, hipLeft.Average(), 0.01f);
    }

    [Fact]
    public void WalkSwingsWiderAndFasterWithSpeed()
    {
        using var harness = new SceneHarness();
        FigurePoser slow = FigureBuilder.Build(FigureKind.Customer);
        FigurePoser fast = FigureBuilder.Build(FigureKind.Customer);
        slow.Controller.SetFloat(AnimationStates.Speed, 1.5f);
        fast.Controller.SetFloat(AnimationStates.Speed, 4f);
        slow.Controller.FadeSeconds = 0f;
        fast.Controller.FadeSeconds = 0f;

        // A quarter cycle in, the legs are at their widest.
        Pose(slow, AnimationStates.Walk, 0.25f);
        Pose(fast, AnimationStates.Walk, 0.25f);
        Assert.True(MathF.Abs(Pitch(fast, FigureJoint.HipLeft)) > MathF.Abs(Pitch(slow, FigureJoint.HipLeft)) * 1.5f);

        slow.Controller.Advance(0.2f);
        fast.Controller.Advance(0.2f);
        // A cycle per second takes speed 1.6: 0.2 s at 1.5 adds 0.1875 and gives 0.4375, while
        // speed 4 adds 0.5 and gives 0.75.
        Assert.Equal(0.25f + (0.2f * 1.5f / 1.6f), slow.Controller.GetNormalizedTime(), 1e-4f);
        Assert.Equal(0.25f + (0.2f * 4f / 1.6f), fast.Controller.GetNormalizedTime(), 1e-4f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(215f)]
    public void SleepLiesFlatOnTheBackAlongTheBed(float yaw)
    {
        using var harness = new SceneHarness();
        FigurePoser figure = FigureBuilder.Build(FigureKind.Customer, 2);
        figure.Transform.SetPositionAndRotation(new Vector3(4f, 0f, 1f), TransformMath.Euler(0f, yaw, 0f));
        // Directions below are measured against the root, so the same limits hold for every yaw.
        Vector3 rootForward = figure.Transform.Forward;
        figure.Model.LocalPosition = new Vector3(0f, 0f, -1.5f); // as a customer lies down: into the bed behind it

        figure.Controller.Play(AnimationStates.Sleep, 0, 0.3f);
        figure.Controller.Advance(0.5f);

        Transform torso = figure.GetJoint(FigureJoint.Torso);
        Vector3 head = figure.GetJoint(FigureJoint.Head).Position;
        Vector3 hips = figure.GetJoint(FigureJoint.Hips).Position;
        (float min, float max) = FigureMeasure.Heights(figure);
        // An up vector with y below 0.05 is less than 3 degrees off level.
        Assert.True(MathF.Abs(torso.Up.Y) < 0.05f); // body level
        Assert.True(torso.Forward.Y > 0.95f); // face up
        Assert.Equal(hips.Y, head.Y, 0.06f);
        // The head lies on the side away from the root's forward, more than 0.4 behind the hips.
        Assert.True(Vector3.Dot(head - hips, rootForward) < -0.4f); // head towards the bed's far end
        Assert.True(MathF.Abs(Vector3.Dot(head - hips, figure.Transform.Right)) < 0.02f);
        Assert.InRange(min, figure.SleepHeight - 0.01f, figure.SleepHeight + 0.03f);
        Assert.True(max - min < 0.42f);

        // Hips centred on the model node, which the bed placement moved.
        Vector3 model = figure.Model.Position;
        Assert.Equal(model.X, hips.X, 1e-4f);
        Assert.Equal(model.Z, hips.Z, 1e-4f);
    }

    [Fact]
    public void WakingUpRestoresTheStandingPose()
    {
        using var harness = new SceneHarness();
        FigurePoser figure = FigureBuilder.Build(FigureKind.Customer);
        // Taken before any pose moves the hips, this is the reference the figure must return to.
        Vector3 restHips = figure.GetJoint(FigureJoint.Hips).LocalPosition;

        figure.Controller.Play(AnimationStates.Sleep);
        figure.Controller.Advance(1f);
        figure.Controller.Play(AnimationStates.Idle, 0, 0f);
        figure.Controller.Advance(0.05f);
        // The fade still runs after 0.05 s and is over after 0.25 s, so the figure's default fade
        // must stay between the two.
        Assert.True(figure.Controller.IsInTransition());
        figure.Controller.Advance(0.2f);

        Assert.False(figure.Controller.IsInTransition());
        // No tolerance here: once the fade is over, nothing of the sleeping offset may remain in
        // the hips.
        Assert.Equal(restHips, figure.GetJoint(FigureJoint.Hips).LocalPosition);
        Assert.Equal(Quaternion.Identity, figure.GetJoint(FigureJoint.Hips).LocalRotation);
        Assert.InRange(FigureMeasure.Heights(figure).Min, -0.01f, 0.01f);
    }

    [Fact]
    public void SitKeepsThighsLevelAndFeetOnTheFloor()
    {
        using var harness = new SceneHarness();
        FigurePoser figure = FigureBuilder.Build(FigureKind.Customer);

        Pose(figure, AnimationStates.Sit, 0.4f);

        Vector3 hip = figure.GetJoint(FigureJoint.HipLeft).Position;
        Vector3 knee = figure.GetJoint(FigureJoint.KneeLeft).Position;
        Assert.Equal(figure.SitHeight, hip.Y, 1e-4f);
        Assert.Equal(hip.Y, knee.Y, 0.02f);
        Assert.True(knee.Z - hip.Z > 0.3f);
        // Down is a unit vector, so y below -0.95 keeps the shin within about 18 degrees of
        // vertical.
        Assert.True(FigureMeasure.Down(figure, FigureJoint.KneeLeft).Y < -0.95f);
        Assert.InRange(FigureMeasure.Heights(figure).Min, -0.01f, 0.05f);

        // The toilet state sits the same way.
        Pose(figure, AnimationStates.Toilet, 0.4f);
        // Equality without tolerance means Toilet must produce the very same knee position as Sit
        // at the same time.
        Assert.Equal(knee, figure.GetJoint(FigureJoint.KneeLeft).Position);
    }

    [Fact]
    public void ReceptionTypesWithForearmsOverTheDesk()
    {
        using var harness = new SceneHarness();
        FigurePoser figure = FigureBuilder.Build(FigureKind.Receptionist);

        Pose(figure, AnimationStates.Reception, 0.25f);
        Quaternion leftAtQuarter = figure.GetJoint(FigureJoint.ElbowLeft).LocalRotation;
        Vector3 forearm = FigureMeasure.Down(figure, FigureJoint.ElbowLeft);
        Assert.True(forearm.Z > 0.9f); // pointing ahead, about level
        Assert.InRange(figure.GetJoint(FigureJoint.ElbowLeft).Position.Y, 0.9f, 1.1f);

        Pose(figure, AnimationStates.Reception, 0.75f);
        // Times 0.25 and 0.75 are half a cycle apart; more than 10 degrees between them shows the
        // forearm really moves, while the leg checked below stays at rest.
        Assert.True(TransformMath.Angle(leftAtQuarter, figure.GetJoint(FigureJoint.ElbowLeft).LocalRotation) > 10f);
        Assert.Equal(Quaternion.Identity, figure.GetJoint(FigureJoint.HipLeft).LocalRotation);
    }

    [Fact]
    public void CarryLayerBlendsTheArmsByItsWeight()
    {
        using var harness = new SceneHarness();
        FigurePoser figure = FigureBuilder.Build(FigureKind.Player);
        AnimationController controller = figure.Controller;
        controller.FadeSeconds = 0f;

        Quaternion[] arm = new Quaternion[3];
        Quaternion[] leg = new Quaternion[3];
        float[] weights = { 0f, 1f, 0.5f };
        for (int i = 0; i < weights.Length; i++)
        {
            // Set before Pose, because the zero step inside Pose is what applies the weight to the
            // joints.
            controller.SetLayerWeight(AnimationStates.CarryLayer, weights[i]);
            Pose(figure, AnimationStates.Walk, 0.3f);
            arm[i] = figure.GetJoint(FigureJoint.ShoulderRight).LocalRotation;
            leg[i] = figure.GetJoint(FigureJoint.HipRight).LocalRotation;
            if (weights[i] == 1f)
            {
                // Both hands ahead of the chest, level, where the stack rests.
                Assert.True(FigureMeasure.Down(figure, FigureJoint.ElbowLeft).Z > 0.95f);
                Assert.True(FigureMeasure.Down(figure, FigureJoint.ElbowRight).Z > 0.95f);
                Assert.InRange(figure.GetJoint(FigureJoint.ElbowRight).Position.Y, figure.InventoryHolder.Position.Y - 0.15f, figure.InventoryHolder.Position.Y);
            }
        }

        float full = TransformMath.Angle(arm[0], arm[1]);
        Assert.True(full > 15f);
        // Half weight must lie midway on the arc: if walking and carrying are 40 degrees apart,
        // the blend is 20 from each.
        Assert.Equal(full / 2f, TransformMath.Angle(arm[0], arm[2]), 0.5f);
        Assert.Equal(full / 2f, TransformMath.Angle(arm[2], arm[1]), 0.5f);
        Assert.True(TransformMath.Angle(leg[0], leg[1]) < 0.01f);
        Assert.True(TransformMath.Angle(leg[0], leg[2]) < 0.01f);
    }

    [Fact]
    public void CopiedFigureAnimatesItsOwnLimbs()
    {
        using var harness = new SceneHarness();
        FigurePoser template = FigureBuilder.Build(FigureKind.Customer, 3);
        template.GameObject.SetActive(false);
        // The template is inactive, so the harness frames should leave it alone; a change to this
        // rotation would mean a limb is shared with the copy.
        Quaternion templateHip = template.GetJoint(FigureJoint.HipLeft).LocalRotation;

        FigurePoser copy = GameObject.Instantiate(template);
        copy.GameObject.SetActive(true);
        copy.Controller.Play(AnimationStates.Walk, 0, 0.25f);
        harness.RunFrames(10);

        Assert.NotSame(template.Controller, copy.Controller);
        Assert.Same(copy, copy.Controller.PoseSource);
        Assert.Same(copy.GameObject, copy.Controller.GameObject);
        // A joint still pointing into the template would fail here even when the copy's animation
        // looks right.
        foreach (FigureJoint joint in Enum.GetValues<FigureJoint>())
        {
            Assert.True(copy.GetJoint(joint).IsChildOf(copy.Model));
            Assert.True(copy.Model.IsChildOf(copy.Transform));
        }

        Assert.True(copy.Shadow.IsChildOf(copy.Transform));
        Assert.True(copy.InventoryHolder.IsChildOf(copy.Transform));
        Assert.True(TransformMath.Angle(Quaternion.Identity, copy.GetJoint(FigureJoint.HipLeft).LocalRotation) > 5f);
        Assert.Equal(templateHip, template.GetJoint(FigureJoint.HipLeft).LocalRotation);
        Assert.True(template.Controller.IsPlaying(AnimationStates.Idle));
        harness.AssertNoExceptions();
    }

    /// <summary>Shows a state at a time on the base layer at once.</summary>
    private static void Pose(FigurePoser figure, string state, float normalizedTime)
    {
        // A fade of 0 shows the state whole at once, whatever played before; the upper layers keep
        // their own states.
        figure.Controller.CrossFade(state, 0f, AnimationStates.BaseLayer, normalizedTime);
        // The zero step writes the pose to the joints and leaves the time at normalizedTime.
        figure.Controller.Advance(0f);
    }

    /// <summary>
    /// Valid only for joints turned about X alone, since FigureMeasure.Pitch ignores the other
    /// axes.
    /// </summary>
    private static float Pitch(FigurePoser figure, FigureJoint joint) => FigureMeasure.Pitch(figure.GetJoint(joint).LocalRotation);
}
