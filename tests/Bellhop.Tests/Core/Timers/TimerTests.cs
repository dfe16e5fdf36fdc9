/*
 * Checks how a Timer turns the platform clock into scaled and unscaled time and into tick events.
 * Update reads the clock, sets the times, raises TICK and then, if a whole second of the clock was
 * crossed, ONE_SECOND_TICK. StartAt gives a test a clock at a chosen second and a timer that
 * records both events in _events, and Frames advances that clock and updates the timer. LateUpdate
 * and FixedUpdate only raise events of their own.
 */
using Bellhop.Tests.Support;
using Timer = Game.Core.Timer;

namespace Bellhop.Tests.Core.Timers;

[Collection(AllocationCollection.Name)]
public class TimerTests : IDisposable
{
    private const double Frame = 1.0 / 60.0;

    private PlatformScope _platform = new();
    private readonly List<string> _events = new();

    public void Dispose() => _platform.Dispose();

    private Timer StartAt(double clockSeconds)
    {
        // The old scope is closed first, so the new one keeps the thread's earlier world as its
        // previous, not the one being replaced. The timer comes last because it must start from
        // the new clock.
        _platform.Dispose();
        _platform = new PlatformScope(clockSeconds);
        var timer = new Timer();
        timer.TICK += () => _events.Add("tick");
        timer.ONE_SECOND_TICK += () => _events.Add("second");
        return timer;
    }

    private void Frames(Timer timer, int count, double seconds = Frame)
    {
        for (var i = 0; i < count; i++)
        {
            _platform.Time.Advance(seconds);
            timer.Update();
        }
    }

    [Fact]
    public void FramesInsideOneSecondOnlyTick()
    {
        var timer = StartAt(40.5);

        Frames(timer, 2, 0.1);

        Assert.Equal(new[] { "tick", "tick" }, _events);
    }

    /// <summary>
    /// The last case goes from 41.5 to 44.7 and passes 42, 43 and 44, yet the event is raised once:
    /// it is not repeated for skipped seconds.
    /// </summary>
    [Theory]
    [InlineData(41.98, 0.03)]
    [InlineData(41.999, 0.002)]
    [InlineData(41.5, 3.2)]
    public void AFrameCrossingWholeSecondsRaisesOneSecondTickOnceAfterTick(double start, double frame)
    {
        var timer = StartAt(start);

        Frames(timer, 1, frame);

        Assert.Equal(new[] { "tick", "second" }, _events);
    }

    /// <summary>
    /// Six frames go from 10.9 to about 11.2 and cross 11 after only 0.1 s; twenty more reach about
    /// 12.2 and cross 12.
    /// </summary>
    [Fact]
    public void OneSecondTickFollowsTheClocksSecondsNotTheStart()
    {
        var timer = StartAt(10.9);

        Frames(timer, 6, 0.05);
        Assert.Equal(1, _events.Count(e => e == "second"));

        Frames(timer, 20, 0.05);
        Assert.Equal(2, _events.Count(e => e == "second"));
    }

    /// <summary>
    /// At scale 2 a frame of 0.25 s gives a delta of 0.5, and listeners already see the new values.
    /// At scale 0 the scaled time stands still at 1.5 while the unscaled time goes on from 0.75 to
    /// 1.25. Quarters are exact in binary, so the comparisons need no tolerance.
    /// </summary>
    [Fact]
    public void ScaledAndUnscaledTimesAndTheirReadingsInsideListeners()
    {
        var timer = StartAt(0);
        timer.TimeScale = 2f;
        var seen = new List<(float Time, float Delta)>();
        timer.TICK += () => seen.Add((timer.Time, timer.DeltaTime));

        Frames(timer, 3, 0.25);

        Assert.Equal(new[] { (0.5f, 0.5f), (1f, 0.5f), (1.5f, 0.5f) }, seen);
        Assert.Equal(0.75f, timer.UnscaladeTime);

        timer.TimeScale = 0f;
        Frames(timer, 2, 0.25);
        Assert.Equal(0f, timer.DeltaTime);
        Assert.Equal(1.5f, timer.Time);
        Assert.Equal(1.25f, timer.UnscaladeTime);
    }

    /// <summary>
    /// Negative values and NaN are both stored as 0, so scaled time cannot run backwards or become
    /// NaN.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(float.NaN, 0f)]
    public void TimeScaleIsNeverBelowZero(float value, float stored)
    {
        var timer = StartAt(0);

        timer.TimeScale = value;

        Assert.Equal(stored, timer.TimeScale);
    }

    [Fact]
    public void AListenerAddedDuringTickWaitsForTheNextFrame()
    {
        var timer = StartAt(0);
        var late = 0;
        void Late() => late++;
        var added = false;
        timer.TICK += () =>
        {
            if (!added)
            {
                timer.TICK += Late;
                added = true;
            }
        };

        Frames(timer, 1);
        Assert.Equal(0, late);

        Frames(timer, 1);
        Assert.Equal(1, late);

        // A listener can also be removed by name, which is why Late is a local function and not a
        // lambda.
        timer.TICK -= Late;
        Frames(timer, 1);
        Assert.Equal(1, late);
    }

    [Fact]
    public void AFailingTickListenerSkipsTheRestOfTheFrame()
    {
        var timer = StartAt(0.99);
        var after = 0;
        timer.TICK += () => throw new InvalidOperationException();
        timer.TICK += () => after++;

        // Moves from 0.99 to 1.01, so a one-second event was due as well; the exception skips it
        // along with the later listener. The time was already advanced before the listeners ran.
        _platform.Time.Advance(0.02);
        Assert.Throws<InvalidOperationException>(timer.Update);

        Assert.Equal(new[] { "tick" }, _events);
        Assert.Equal(0, after);
        Assert.Equal(0.02f, timer.UnscaladeTime, 6);
    }

    [Fact]
    public void LateAndFixedUpdatesRaiseTheirEventsWithoutTouchingTheClock()
    {
        var timer = StartAt(5);
        timer.POST_TICK += () => _events.Add("post");
        timer.FIXED_TICK += () => _events.Add("fixed");

        _platform.Time.Advance(2);
        timer.FixedUpdate();
        timer.LateUpdate();

        Assert.Equal(new[] { "fixed", "post" }, _events);
        Assert.Equal(0f, timer.Time);
        Assert.Equal(0f, timer.DeltaTime);
    }

    /// <summary>
    /// Steps 630 frames of 1/60 s, or 10.5 s, from a whole second, so ten whole seconds are
    /// crossed. Rounding may shift a crossing by a frame, hence gaps of 59 to 61.
    /// </summary>
    [Fact]
    public void ThirtyDaysOfUptimeStillGiveExactFramesAndSeconds()
    {
        var timer = StartAt(30 * 86400);
        var deltas = new List<float>();
        var secondFrames = new List<int>();
        var frame = 0;
        timer.TICK += () => deltas.Add(timer.DeltaTime);
        timer.ONE_SECOND_TICK += () => secondFrames.Add(frame);

        // Uses the captured variable as the loop counter, so the listener can note the frame in
        // which each second fell.
        for (frame = 1; frame <= 630; frame++)
        {
            _platform.Time.Advance(Frame);
            timer.Update();
        }

        // Within one float step of 1/60 s; a single-precision clock this far from zero moves in quarter seconds.
        Assert.All(deltas, delta => Assert.Equal(Frame, delta, 2e-9));
        Assert.Equal(10, secondFrames.Count);
        for (var i = 1; i < secondFrames.Count; i++)
        {
            Assert.InRange(secondFrames[i] - secondFrames[i - 1], 59, 61);
        }

        Assert.Equal(10.5, timer.Time, 1e-6);
        Assert.Equal(10.5, timer.UnscaladeTime, 1e-6);
    }

    [Fact]
    public void AFrameWithFiveHundredTickListenersAllocatesNothing()
    {
        var timer = StartAt(0);
        var hits = new int[500];
        for (var i = 0; i < hits.Length; i++)
        {
            // The delegates are created here, outside the measured action, so that only raising
            // them is counted.
            timer.TICK += new Hit(hits, i).Bump;
        }

        timer.ONE_SECOND_TICK += new Hit(hits, 0).Bump;

        // Whole seconds apart, so the measured frame raises both events.
        Assert.Equal(0, Allocations.Of(() =>
        {
            _platform.Time.Advance(1);
            timer.Update();
        }));
        // Slot 499 is bumped by TICK alone, once for each of the two runs of the action.
        Assert.Equal(2, hits[499]);
    }

    private sealed class Hit
    {
        private readonly int[] _hits;
        private readonly int _index;

        public Hit(int[] hits, int index)
        {
            _hits = hits;
            _index = index;
        }

        public void Bump() => _hits[_index]++;
    }
}
