using System.Numerics;
using System.Text;
using Bellhop.Hosting;
using Bellhop.Tests.Support;
using Game.Hotel;
using Game.Places.Items;
using Game.Platform;
using Game.States;

namespace Bellhop.Tests.Flow;

/// <summary>
/// Two games in one process: stepped in turn, frame by frame on one thread, each writes exactly the trace it
/// writes when it runs alone. Anything one game kept in a process-wide place would show in the other's trace.
/// </summary>
public class SideBySideGamesTests
{
    private const int Frames = 900;

    // Round the reception counter (east of it) to the room spot past it; the second game takes a detour first.
    private static readonly Vector3[] _shortWay = { new(1, 0, 0), new(1, 0, 7.4f) };
    private static readonly Vector3[] _detour = { new(1, 0, -2), new(-3, 0, -2), new(1, 0, -2), new(1, 0, 7.4f) };

    [Fact]
    public void TwoGamesSteppedInTurnTraceWhatEachTracesAlone()
    {
        string first = Alone(seed: 3, _shortWay);
        string second = Alone(seed: 11, _detour);

        // Both bought the room (the purse fell from 100), by different ways, so a leak between them would show.
        Assert.Contains("\"cash\":60", first);
        Assert.Contains("\"cash\":60", second);
        Assert.NotEqual(first, second);

        using var a = new ScriptedRun(seed: 3, _shortWay);
        using var b = new ScriptedRun(seed: 11, _detour);
        for (int frame = 0; frame < Frames; frame++)
        {
            a.Step();
            b.Step();
        }

        Assert.Equal(first, a.Trace());
        Assert.Equal(second, b.Trace());
    }

    [Fact]
    public void TwoGamesOnThreadsOfTheirOwnTraceWhatEachTracesAlone()
    {
        string first = Alone(seed: 3, _shortWay);
        string second = Alone(seed: 11, _detour);

        string? onA = null;
        string? onB = null;
        var a = new Thread(() => onA = Alone(seed: 3, _shortWay));
        var b = new Thread(() => onB = Alone(seed: 11, _detour));
        a.Start();
        b.Start();
        a.Join();
        b.Join();

        Assert.Equal(first, onA);
        Assert.Equal(second, onB);
    }

    private static string Alone(int seed, Vector3[] route)
    {
        using var run = new ScriptedRun(seed, route);
        for (int frame = 0; frame < Frames; frame++)
        {
            run.Step();
        }

        return run.Trace();
    }

    /// <summary>
    /// One game through the real start-up; once it plays, its player is walked by the keys along a route and on to
    /// the purchase spot nearest the route's end, where the idle player pays for it. The trace lines go to memory.
    /// </summary>
    private sealed class ScriptedRun : IDisposable
    {
        private const float Near = 0.3f;

        private readonly HeadlessGame _game;
        private readonly MemoryStream _lines = new();
        private readonly TraceWriter _trace;
        private readonly Vector3[] _route;
        private int _waypoint;
        private Vector3? _spot;
        private Key _held = Key.None;

        public ScriptedRun(int seed, Vector3[] route)
        {
            _game = new HeadlessGame(new HeadlessScope(seed));
            _trace = new TraceWriter(_lines);
            _route = route;
        }

        public void Step()
        {
            Steer();
            _game.RunFrames(1);
            _trace.AfterFrame(_game.Session, _game.Scope.Time);
        }

        public string Trace() => Encoding.UTF8.GetString(_lines.ToArray());

        public void Dispose()
        {
            _trace.Dispose();
            _game.Dispose();
        }

        // Holds D/A until the x of the next point is reached, then W/S for its z; nothing once on the spot.
        private void Steer()
        {
            var player = _game.State is GamePlayState ? _game.GameManager.Player : null;
            if (player == null)
            {
                return;
            }

            _spot ??= SpotNearest(_route[^1]);
            var goal = _waypoint < _route.Length ? _route[_waypoint] : _spot.Value;
            var delta = goal - player.Transform.Position;
            bool xDone = MathF.Abs(delta.X) < Near;
            bool there = xDone && MathF.Abs(delta.Z) < Near;
            if (there && _waypoint < _route.Length)
            {
                _waypoint++;
            }

            var key = there ? Key.None : !xDone ? (delta.X > 0 ? Key.D : Key.A) : delta.Z > 0 ? Key.W : Key.S;
            if (key == _held)
            {
                return;
            }

            if (_held != Key.None)
            {
                _game.Scope.Input.ReleaseKey(_held);
            }

            if (key != Key.None)
            {
                _game.Scope.Input.PressKey(key);
            }

            _held = key;
        }

        private Vector3 SpotNearest(Vector3 point)
        {
            Vector3? nearest = null;
            foreach (var item in _game.GameManager.Items)
            {
                var position = item.Transform.Position;
                if (item.Type == ItemType.BuyUpdate
                    && (nearest == null || Vector3.Distance(position, point) < Vector3.Distance(nearest.Value, point)))
                {
                    nearest = position;
                }
            }

            return nearest ?? throw new InvalidOperationException("no purchase spot is listed");
        }
    }
}
