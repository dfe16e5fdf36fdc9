/*
 * Exercises routines and delayed calls on components by stepping a virtual clock and noting the
 * frame index at which things happen. A test builds a SceneHarness before its first GameObject,
 * because new objects are attached to the world the harness makes current. RunFrames then advances
 * the clock and runs one frame at a time, so at the default step and a time scale of 1, sixty
 * frames make one second. The frame index is 0 until the first frame runs, so work done during
 * setup is recorded as frame 0. WaitThen and Ticks supply the routine bodies that several tests
 * share.
 */
using System.Collections;
using Game.Platform.Scenes;

namespace Bellhop.Tests.SceneModel;

public class RoutineTests
{
    /// <summary>
    /// One second of game time takes 60 frames at scale 1 and 30 at scale 2. At scale 0 it does not
    /// pass, so the callback never runs and the -1 it started from is expected to remain.
    /// </summary>
    [Theory]
    [InlineData(1f, 60)]
    [InlineData(2f, 30)]
    [InlineData(0f, -1)]
    public void GameTimeWaitsFollowTheTimeScaleAndRealTimeWaitsDoNot(float timeScale, long expectedGameFrame)
    {
        using var harness = new SceneHarness();
        harness.Time.TimeScale = timeScale;
        var host = new GameObject("host").AddComponent<Host>();
        long gameDone = -1, realDone = -1;
        host.StartRoutine(WaitThen(new WaitSeconds(1f), () => gameDone = harness.World.FrameIndex));
        host.StartRoutine(WaitThen(new WaitSecondsRealtime(1f), () => realDone = harness.World.FrameIndex));

        // Ninety frames leave room beyond the 60 that the slowest finishing wait needs.
        harness.RunFrames(90);

        Assert.Equal(expectedGameFrame, gameDone);
        Assert.Equal(60, realDone);
    }

    /// <summary>
    /// StartRoutine runs the body at once up to its first real wait, going into the nested
    /// enumerator too, which gives "outer 0" and "inner 0" before any frame. In frame 1 Inner
    /// resumes and ends, and Outer carries on in that same frame, so finishing a nested routine
    /// costs no extra frame. Frame 2 ends Outer, and the other frames show that nothing more is
    /// added.
    /// </summary>
    [Fact]
    public void NullResumesNextFrameAndNestedRoutinesRunToTheirEndFirst()
    {
        using var harness = new SceneHarness();
        var host = new GameObject("host").AddComponent<Host>();
        var frames = new List<string>();

        IEnumerator Inner()
        {
            frames.Add("inner " + harness.World.FrameIndex);
            yield return null;
            frames.Add("inner " + harness.World.FrameIndex);
        }

        IEnumerator Outer()
        {
            frames.Add("outer " + harness.World.FrameIndex);
            yield return Inner();
            frames.Add("outer " + harness.World.FrameIndex);
            yield return null;
            frames.Add("outer " + harness.World.FrameIndex);
        }

        RoutineHandle handle = host.StartRoutine(Outer());
        Assert.True(handle.IsRunning);
        harness.RunFrames(4);

        Assert.Equal(new[] { "outer 0", "inner 0", "inner 1", "outer 1", "outer 2" }, frames);
        Assert.False(handle.IsRunning);
    }

    [Fact]
    public void ARoutineStartedInUpdateResumesOnTheNextFrame()
    {
        using var harness = new SceneHarness();
        var probe = new GameObject("probe").AddComponent<Probe>();
        var resumed = new List<long>();
        probe.OnUpdate = p =>
        {
            p.StartRoutine(Ticks(resumed, harness.World));
            // Clearing the hook keeps later updates from starting further routines, which would
            // add extra entries to the list.
            p.OnUpdate = null;
        };

        harness.RunFrames(3);

        // Started in frame 1's Update, so frame 1's routine stage leaves it alone.
        Assert.Equal(new long[] { 2, 3 }, resumed);
    }

    /// <summary>
    /// The routine resumes once before the switch acts. Two more frames then bring the count to 3
    /// if it survived or leave it at 1 if it was stopped.
    /// </summary>
    [Theory]
    [InlineData("stop", false)]
    [InlineData("stop all", false)]
    [InlineData("deactivate", false)]
    [InlineData("destroy", false)]
    [InlineData("disable component", true)]
    public void RoutinesStopWhenAskedOrWhenTheirObjectGoes(string how, bool keepsRunning)
    {
        using var harness = new SceneHarness();
        var host = new GameObject("host").AddComponent<Host>();
        var resumed = new List<long>();
        RoutineHandle handle = host.StartRoutine(Ticks(resumed, harness.World));
        harness.RunFrames(1);

        switch (how)
        {
            case "stop":
                host.StopRoutine(handle);
                break;
            case "stop all":
                host.StopAllRoutines();
                break;
            case "deactivate":
                host.GameObject.SetActive(false);
                break;
            case "destroy":
                GameObject.DestroyImmediate(host.GameObject);
                break;
            // Takes the "disable component" row. Disabling a component, unlike deactivating its
            // object, leaves its routines running. A misspelt case name would also land here.
            default:
                host.Enabled = false;
                break;
        }

        harness.RunFrames(2);

        Assert.Equal(keepsRunning, handle.IsRunning);
        Assert.Equal(keepsRunning ? 3 : 1, resumed.Count);

        // Reactivating does not bring a stopped routine back.
        if (how == "deactivate")
        {
            host.GameObject.SetActive(true);
            harness.RunFrames(1);
            Assert.Single(resumed);
        }
    }

    /// <summary>
    /// A refused start still hands back a handle, one that reports it is not running, and leaves a
    /// line in the log. The object is reactivated before any frame runs, so the zero count shows
    /// that the delayed call was dropped and not held until the object woke.
    /// </summary>
    [Fact]
    public void RoutinesAndCallsAreRefusedOnInactiveObjects()
    {
        using var harness = new SceneHarness();
        var host = new GameObject("host").AddComponent<Host>();
        host.GameObject.SetActive(false);
        int calls = 0;

        RoutineHandle handle = host.StartRoutine(Ticks(new List<long>(), harness.World));
        host.Invoke(() => calls++, 0f);
        host.GameObject.SetActive(true);
        harness.RunFrames(2);

        Assert.False(handle.IsRunning);
        Assert.Equal(0, calls);
        Assert.True(harness.Log.Contains("was not started"));
    }

    /// <summary>
    /// At 60 frames a second, 0.5 s falls on frame 30. The repeating call first comes after 0.1 s,
    /// frame 6, and then every 0.25 s, or 15 frames: 21, 36 and 51. The next would be frame 66,
    /// past the end of the run. A repeat interval of zero is rejected with an exception.
    /// </summary>
    [Fact]
    public void InvokeAndInvokeRepeatingCallOnGameTime()
    {
        using var harness = new SceneHarness();
        var host = new GameObject("host").AddComponent<Host>();
        var once = new List<long>();
        var repeated = new List<long>();
        host.Invoke(() => once.Add(harness.World.FrameIndex), 0.5f);
        host.InvokeRepeating(() => repeated.Add(harness.World.FrameIndex), 0.1f, 0.25f);

        harness.RunFrames(60);

        Assert.Equal(new long[] { 30 }, once);
        Assert.Equal(new long[] { 6, 21, 36, 51 }, repeated);
        Assert.Throws<ArgumentOutOfRangeException>(() => host.InvokeRepeating(() => { }, 0f, 0f));
    }

    [Fact]
    public void CancelInvokeStopsOneActionOrAll()
    {
        using var harness = new SceneHarness();
        var host = new GameObject("host").AddComponent<Host>();
        int a = 0, b = 0;
        void CountA() => a++;
        void CountB() => b++;
        host.InvokeRepeating(CountA, 0f, 0.1f);
        host.InvokeRepeating(CountB, 0f, 0.1f);
        harness.RunFrames(1);

        // Converting CountA to a delegate here makes a different instance from the one registered
        // above, so the match relies on delegate equality, meaning same target and same method.
        host.CancelInvoke(CountA);
        harness.RunFrames(12);
        // With no initial delay both actions run in frame 1. The next 12 frames, 0.2 s, give
        // CountB two more calls while CountA stays at 1.
        Assert.Equal(1, a);
        Assert.Equal(3, b);

        host.CancelInvoke();
        harness.RunFrames(12);
        Assert.Equal(3, b);
    }

    /// <summary>
    /// Scale 0 holds the delay still for 30 frames, and six frames at scale 1 then supply the 0.1 s
    /// it needs. Switching the object off and on with no frame between is enough to drop the
    /// repeat; had it survived, the last 30 frames would have added more calls.
    /// </summary>
    [Fact]
    public void DelayedCallsPauseWithTheTimeScaleAndEndWithTheObject()
    {
        using var harness = new SceneHarness();
        harness.Time.TimeScale = 0f;
        var host = new GameObject("host").AddComponent<Host>();
        int calls = 0;
        host.InvokeRepeating(() => calls++, 0.1f, 0.1f);
        harness.RunFrames(30);
        Assert.Equal(0, calls);

        harness.Time.TimeScale = 1f;
        harness.RunFrames(6);
        Assert.Equal(1, calls);

        host.GameObject.SetActive(false);
        host.GameObject.SetActive(true);
        harness.RunFrames(30);
        Assert.Equal(1, calls);
    }

    /// <summary>
    /// Runs the action in the frame where the wait ends, so a frame index read inside it is the
    /// frame of resumption.
    /// </summary>
    private static IEnumerator WaitThen(object wait, Action then)
    {
        yield return wait;
        then();
    }

    /// <summary>
    /// Endless, so it stops only when something outside ends it. The yield comes before the first
    /// Add, so starting it records nothing and the list length equals the number of resumes.
    /// </summary>
    private static IEnumerator Ticks(List<long> resumed, World world)
    {
        while (true)
        {
            yield return null;
            resumed.Add(world.FrameIndex);
        }
    }
}
