/*
 * Checks that a TimerDelayer runs actions once their delay has passed on the platform clock.
 * DelayAction stores an action with its due time, and Tick runs those that are due and returns
 * whether items are left. Nothing runs between ticks, so each test advances the virtual clock and
 * then calls Tick.
 */
using Game.Utilities;

namespace Bellhop.Tests.Core.Timers;

public class TimerDelayerTests : IDisposable
{
    private readonly PlatformScope _platform = new();
    private readonly TimerDelayer _delayer = new();
    private readonly List<string> _ran = new();

    public void Dispose() => _platform.Dispose();

    [Fact]
    public void ADelayOfZeroWaitsForALaterFrame()
    {
        _delayer.DelayAction(0f, () => _ran.Add("now"));

        Assert.True(_delayer.Tick());
        Assert.Empty(_ran);

        _platform.Time.Advance(1.0 / 60);
        Assert.False(_delayer.Tick());
        Assert.Equal(new[] { "now" }, _ran);
    }

    /// <summary>
    /// At 0.5 the two items due at 0.25 run in the order they were added, but the one due at
    /// exactly 0.5 waits: the clock must be past the due time.
    /// </summary>
    [Fact]
    public void AnItemIsDueOnlyOnceEngineTimeIsPastIt()
    {
        _delayer.DelayAction(0.5f, () => _ran.Add("b"));
        _delayer.DelayAction(0.25f, () => _ran.Add("a"));
        _delayer.DelayAction(0.25f, () => _ran.Add("a2"));

        _platform.Time.Advance(0.5);
        _delayer.Tick();
        Assert.Equal(new[] { "a", "a2" }, _ran);

        _platform.Time.Advance(0.5);
        _delayer.Tick();
        Assert.Equal(new[] { "a", "a2", "b" }, _ran);
    }

    [Fact]
    public void ItemsScheduledByARunningActionAreExaminedInTheSameWalk()
    {
        _delayer.DelayAction(0f, () =>
        {
            _ran.Add("first");
            // Scheduled at 0.1, this is due at -0.9 and runs in the same walk. The next is due at
            // 0.1, not yet past, so it remains and Tick returns true.
            _delayer.DelayAction(-1f, () => _ran.Add("overdue"));
            _delayer.DelayAction(0f, () => _ran.Add("next frame"));
        });
        _platform.Time.Advance(0.1);

        Assert.True(_delayer.Tick());

        Assert.Equal(new[] { "first", "overdue" }, _ran);
    }

    [Fact]
    public void ResetAndDisposeDropEverything()
    {
        _delayer.DelayAction(0f, () => _ran.Add("x"));
        // A null action is accepted when scheduled; here it is dropped before it could come due.
        _delayer.DelayAction(0f, null);
        _delayer.Reset();
        _delayer.DelayAction(0f, () => _ran.Add("y"));
        _delayer.Dispose();
        _platform.Time.Advance(1);

        Assert.False(_delayer.Tick());
        Assert.Empty(_ran);
    }

    [Fact]
    public void StoredArgumentsReachTheActionAndAreCheckedWhenScheduled()
    {
        _delayer.DelayAction<int>(0f, v => _ran.Add($"{v}"), 3);
        _delayer.DelayAction<string, int>(0f, (s, v) => _ran.Add($"{s}{v}"), "n", 4);
        _delayer.DelayAction<string>(0f, s => _ran.Add(s ?? "null"), null);

        // A wrong type, or null for a value type, throws here and not in Tick; null for a string
        // is valid.
        Assert.Throws<ArgumentException>(() => _delayer.DelayAction<int>(0f, _ => { }, "three"));
        Assert.Throws<ArgumentException>(() => _delayer.DelayAction<int, int>(0f, (_, _) => { }, 1, null));

        _platform.Time.Advance(0.1);
        _delayer.Tick();
        Assert.Equal(new[] { "3", "n4", "null" }, _ran);
    }
}
