/*
 * Times one Update of the game timer after the virtual clock has moved by one default frame. Setup
 * hangs 500 TICK handlers and one ONE_SECOND_TICK handler on the timer, each bumping a counter in
 * an array.
 */
using BenchmarkDotNet.Attributes;
using Game.Platform.Headless;
using Timer = Game.Core.Timer;

namespace Bellhop.Bench.Core;

/// <summary>One frame of the game timer with 500 TICK listeners, on the virtual clock.</summary>
[MemoryDiagnoser]
public class TimerBench
{
    private const int Listeners = 500;

    private readonly int[] _hits = new int[Listeners];
    private VirtualTime _time = null!;
    private Timer _timer = null!;

    [GlobalSetup]
    public void Setup()
    {
        _time = new VirtualTime();
        _timer = new Timer(_time);
        for (var i = 0; i < Listeners; i++)
        {
            _timer.TICK += new Hit(_hits, i).Bump;
        }

        _timer.ONE_SECOND_TICK += new Hit(_hits, 0).Bump;
    }

    [Benchmark]
    public void Frame()
    {
        // The timer is built on this clock, so the clock has to move before Update; otherwise no
        // time would have passed since the previous frame.
        _time.Advance(VirtualTime.DefaultFrameSeconds);
        _timer.Update();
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
