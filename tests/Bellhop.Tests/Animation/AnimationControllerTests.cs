/*
 * Pins down how AnimationController keeps time, fades, blends layers, fires triggers and copies
 * itself. A test opens a scene harness, gets a controller and its TestPoseSource from Make, and
 * usually starts states by name and calls Advance with a step in seconds. Results are read from
 * the controller or from the values its source was last given. By the numbers asserted here, A
 * lasts 2 s and loops with base value 0, B lasts 1 s with base value 10, and Once stops at its end
 * with base value 20.
 */
using Bellhop.Tests.SceneModel;
using Game.Platform.Animation;
using Game.Platform.Scenes;

namespace Bellhop.Tests.Animation;

public class AnimationControllerTests
{
    private const float Tolerance = 1e-4f;

    /// <summary>
    /// A looping state wraps the start time into [0, 1), so -0.25 becomes 0.75 and exactly 1
    /// becomes 0, while Once clamps it to 0..1. NaN falls back to 0.
    /// </summary>
    [Theory]
    [InlineData("A", 0.25f, 0.25f)]
    [InlineData("A", 1f, 0f)]
    [InlineData("A", 1.75f, 0.75f)]
    [InlineData("A", -0.25f, 0.75f)]
    [InlineData("A", float.NaN, 0f)]
    [InlineData("Once", 1f, 1f)]
    [InlineData("Once", 1.5f, 1f)]
    [InlineData("Once", -0.5f, 0f)]
    public void PlayStartsAtTheGivenTime(string state, float start, float expected)
    {
        using var harness = new SceneHarness();
        (AnimationController controller, TestPoseSource source) = Make();

        controller.Play(state, 0, start);
        // A zero step applies the pose without moving time, so the source sees the start time
        // itself.
        controller.Advance(0f);

        Assert.Equal(state, controller.GetCurrentStateName());
        Assert.True(controller.IsPlaying(state));
        Assert.Equal(expected, controller.GetNormalizedTime(), Tolerance);
        Assert.Equal(expected, source.Applied[0].Position.Y, Tolerance);
        Assert.Equal(0, controller.GetLoopCount());
    }

    [Fact]
    public void TimeAdvancesByLengthAndWrapsCountingLoops()
    {
        using var harness = new SceneHarness();
        (AnimationController controller, _) = Make();
        controller.Play("A", 0, 0.5f); // 2 s long

        controller.Advance(0.5f);
        Assert.Equal(0.75f, controller.GetNormalizedTime(), Tolerance);

        // 0.75 s of a 2 s state is 0.375, so 0.75 goes to 1.125 and wraps to 0.125 with one loop.
        controller.Advance(0.75f);
        Assert.Equal(0.125f, controller.GetNormalizedTime(), Tolerance);
        Assert.Equal(1, controller.GetLoopCount());

        // A long hitch wraps several times at once and still lands in [0, 1).
        controller.Advance(5f);
        // 5 s adds 2.5 cycles: 2.625 keeps 0.625 and adds two loops to the first.
        Assert.Equal(0.625f, controller.GetNormalizedTime(), Tolerance);
        Assert.Equal(3, controller.GetLoopCount());

        controller.Play("Once");
        controller.Advance(0.6f);
        controller.Advance(0.6f);
        // Once holds at exactly 1, so no tolerance is needed, and the loops counted under A are
        // gone after the new Play.
        Assert.Equal(1f, controller.GetNormalizedTime());
        Assert.Equal(0, controller.GetLoopCount());
    }

    [Fact]
    public void SpeedParameterAndControllerSpeedScaleTheRate()
    {
        using var harness = new SceneHarness();
        (AnimationController controller, _) = Make();
        controller.Play("Paced");

        controller.Advance(0.5f);
        Assert.Equal(0f, controller.GetNormalizedTime()); // the parameter was never set: standing still

        controller.SetFloat("Pace", 0.5f);
        controller.Advance(0.5f);
        // 0.5 s at pace 0.5 over a 1 s state adds 0.25; doubling Speed below doubles that to 0.5.
        Assert.Equal(0.25f, controller.GetNormalizedTime(), Tolerance);

        controller.Speed = 2f;
        controller.Advance(0.5f);
        Assert.Equal(0.75f, controller.GetNormalizedTime(), Tolerance);

        // A negative speed is stored as 0, so playback cannot run backwards.
        controller.Speed = -1f;
        Assert.Equal(0f, controller.Speed);
    }

    [Fact]
    public void FrameAdvanceFollowsScaledOrUnscaledTime()
    {
        using var harness = new SceneHarness();
        (AnimationController controller, _) = Make();
        (AnimationController realtime, _) = Make();
        realtime.UseUnscaledTime = true;
        controller.Play("B");
        realtime.Play("B");
        harness.Time.TimeScale = 2f;

        harness.RunFrames(6, 0.05); // 0.3 s of real time, 0.6 s of game time

        // Six steps of 0.05 s can add up rounding error, which the looser tolerance allows; B
        // lasts 1 s, so seconds and normalized time are equal.
        Assert.Equal(0.6f, controller.GetNormalizedTime(), 1e-3f);
        Assert.Equal(0.3f, realtime.GetNormalizedTime(), 1e-3f);
    }

    [Fact]
    public void SwitchingCrossFadesFromThePoseLastShown()
    {
        using var harness = new SceneHarness();
        (AnimationController controller, TestPoseSource source) = Make();
        controller.FadeSeconds = 0.2f;
        controller.Play("A");
        controller.Advance(0f);
        Assert.Equal(0f, source.Base);

        controller.Play("B");
        Assert.True(controller.IsInTransition());
        controller.Advance(0f);
        Assert.Equal(0f, source.Base, Tolerance); // nothing of B yet

        controller.Advance(0.1f);
        // 0.1 s of the 0.2 s fade gives a blend of 0.5, the point where easing and a straight line
        // agree, so the value lies midway between 0 and 10.
        Assert.Equal(5f, source.Base, Tolerance); // halfway on the eased curve

        // A switch in mid-fade starts from what is on screen, not from either state.
        controller.Play("Once");
        controller.Advance(0f);
        Assert.Equal(5f, source.Base, Tolerance);

        controller.Advance(0.2f);
        Assert.False(controller.IsInTransition());
        Assert.Equal(20f, source.Base, Tolerance);

        // Without a fade the switch shows at once.
        controller.CrossFade("A", 0f);
        controller.Advance(0f);
        Assert.Equal(0f, source.Base);
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(2f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void LayerWeightsAreClampedAndBlendTheUpperLayer(float weight, float expected)
    {
        using var harness = new SceneHarness();
        (AnimationController controller, TestPoseSource source) = Make();
        controller.Play("B");
        controller.Play("Arms", 1);

        controller.SetLayerWeight(1, weight);
        controller.Advance(0f);

        Assert.Equal(expected, controller.GetLayerWeight(1));
        // Arms gives 100 at full weight, so weight 0.3 must show 30 and a NaN weight must show 0.
        Assert.Equal(100f * expected, source.Arms, Tolerance);
        Assert.Equal(10f, source.Base, Tolerance); // the upper layer leaves what it does not animate
    }

    [Fact]
    public void LayersAreCheckedAndTheBaseLayerAlwaysCountsFully()
    {
        using var harness = new SceneHarness();
        (AnimationController controller, _) = Make();

        controller.SetLayerWeight(0, 0.2f);
        Assert.Equal(1f, controller.GetLayerWeight(0));
        Assert.Equal(0f, controller.GetLayerWeight(3));
        Assert.Equal(0, controller.GetCurrentStateHash(3));

        // Playing on layer 3 creates every layer up to it, so the count becomes 4 with 0 to 3.
        controller.Play("Arms", 3);
        Assert.Equal(4, controller.LayerCount);
        // MaxLayers is a count, so the index equal to it is already out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => controller.Play("A", AnimationController.MaxLayers));
        Assert.Throws<ArgumentOutOfRangeException>(() => controller.SetLayerWeight(-1, 1f));
    }

    [Fact]
    public void TriggerFiresItsTransitionOnceAndIsUsedUp()
    {
        using var harness = new SceneHarness();
        (AnimationController controller, _) = Make();
        controller.AddTriggerTransition("Go", "B", fadeSeconds: 0f);
        controller.Play("A");

        controller.SetTrigger("Go");
        controller.SetTrigger("Go"); // setting twice is still one trigger
        // The transition is taken at the start of Advance and the whole step then goes to B: 0.5 s
        // of 1 s gives 0.5.
        controller.Advance(0.5f);
        Assert.True(controller.IsPlaying("B"));
        Assert.Equal(0.5f, controller.GetNormalizedTime(), Tolerance); // started at 0, then advanced
        Assert.False(controller.IsTriggerSet("Go"));

        controller.Play("A");
        controller.Advance(0.1f);
        Assert.True(controller.IsPlaying("A"));

        controller.SetTrigger("Go");
        controller.ResetTrigger("Go");
        controller.Advance(0.1f);
        Assert.True(controller.IsPlaying("A"));
    }

    [Fact]
    public void TriggerWaitsForItsFromStateAndOthersCanConsumeIt()
    {
        using var harness = new SceneHarness();
        (AnimationController controller, _) = Make();
        controller.AddTriggerTransition("Out", "Once", fromState: "B");
        controller.Play("A");
        controller.SetTrigger("Out");

        // The from state does not match while A plays, so the trigger stays set and fires once B
        // is current.
        controller.Advance(0.1f);
        Assert.True(controller.IsPlaying("A"));
        Assert.True(controller.IsTriggerSet("Out"));

        controller.Play("B");
        controller.Advance(0.1f);
        Assert.True(controller.IsPlaying("Once"));

        // Bounce belongs to no transition here; the first consume takes it and the second finds
        // nothing left.
        controller.SetTrigger("Bounce");
        Assert.True(controller.ConsumeTrigger("Bounce"));
        Assert.False(controller.ConsumeTrigger("Bounce"));
    }

    [Fact]
    public void UnknownStateIsReportedAndIgnored()
    {
        using var harness = new SceneHarness();
        (AnimationController controller, _) = Make();
        controller.Play("A", 0, 0.5f);

        controller.Play("Jump");

        Assert.True(controller.IsPlaying("A"));
        Assert.Equal(0.5f, controller.GetNormalizedTime());
        Assert.True(harness.Log.Contains("Jump"));
    }

    [Fact]
    public void ParametersReadBackAndDefaultToZero()
    {
        using var harness = new SceneHarness();
        (AnimationController controller, _) = Make();

        controller.SetFloat("Pace", 1.5f);
        controller.SetBool("Happy", true);
        // Ten further names follow Pace, so reading Pace afterwards shows that later parameters do
        // not displace earlier ones.
        for (int i = 0; i < 10; i++)
        {
            controller.SetFloat("P" + i, i);
        }

        Assert.Equal(1.5f, controller.GetFloat("Pace"));
        Assert.True(controller.GetBool("Happy"));
        Assert.Equal(9f, controller.GetFloat("P9"));
        Assert.Equal(0f, controller.GetFloat("Missing"));
        Assert.False(controller.GetBool("Missing"));
    }

    [Fact]
    public void CopyPlaysOnItsOwn()
    {
        using var harness = new SceneHarness();
        (AnimationController template, TestPoseSource templateSource) = Make();
        template.Play("A", 0, 0.25f);
        template.SetTrigger("Go");
        template.SetFloat("Pace", 2f);
        template.Advance(0f);

        // The copy is taken with a state, a trigger and a parameter already set, so shared storage
        // would show up in the template's values below.
        AnimationController copy = GameObject.Instantiate(template);
        var copySource = copy.GetComponent<TestPoseSource>()!;
        copy.Play("B");
        copy.ConsumeTrigger("Go");
        copy.SetFloat("Pace", 3f);
        copy.Advance(1f);

        Assert.Same(copySource, copy.PoseSource);
        Assert.True(template.IsPlaying("A"));
        Assert.Equal(0.25f, template.GetNormalizedTime());
        Assert.True(template.IsTriggerSet("Go"));
        Assert.Equal(2f, template.GetFloat("Pace"));
        Assert.Equal(0f, templateSource.Base);
        Assert.Equal(10f, copySource.Base, Tolerance);
    }

    /// <summary>
    /// The controller and its pose source are tied by sitting on the same object; PoseSource is
    /// never assigned here, and the controller is added first.
    /// </summary>
    private static (AnimationController Controller, TestPoseSource Source) Make()
    {
        var owner = new GameObject("animated");
        var controller = owner.AddComponent<AnimationController>();
        var source = owner.AddComponent<TestPoseSource>();
        return (controller, source);
    }
}
