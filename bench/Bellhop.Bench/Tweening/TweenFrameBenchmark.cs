using System.Numerics;
using BenchmarkDotNet.Attributes;
using Game.Platform;
using Game.Platform.Headless;
using Game.Platform.Scenes;
using Game.Platform.Tweening;

namespace Bellhop.Bench.Tweening;

/// <summary>
/// The tween runner's share of a frame: 1,000 looping tweens (moves, scales, colours) and 100 looping sequences,
/// and, separately, the cost of starting a tween from the pool and playing it to the end.
/// </summary>
[MemoryDiagnoser]
public class TweenFrameBenchmark
{
    private const int Objects = 250;
    private const int Sequences = 100;

    private VirtualTime _time = null!;
    private World _world = null!;
    private World _burstWorld = null!;
    private VirtualTime _burstTime = null!;
    private Transform _burstNode = null!;
    private Action _done = null!;
    private int _completions;

    [GlobalSetup]
    public void Setup()
    {
        _time = new VirtualTime();
        _world = new World(null, new GameServices { Time = _time });
        for (int i = 0; i < Objects; i++)
        {
            var node = new GameObject("node " + i).Transform;
            var renderer = node.GameObject.AddComponent<MeshRenderer>();
            Tweens.Move(node, new Vector3(i, 4, 0), 0.8f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
            Tweens.Scale(node, 1.2f, 0.3f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.OutBack);
            Tweens.Rotate(node, Quaternion.CreateFromYawPitchRoll(1f, 0, 0), 1f).SetLoops(-1, LoopType.Yoyo);
            Tweens.Color(renderer, Color.Red, 0.5f).SetLoops(-1, LoopType.Yoyo);
        }

        for (int i = 0; i < Sequences; i++)
        {
            var node = new GameObject("drone " + i).Transform;
            Tweens.Sequence()
                .Append(Tweens.Move(node, new Vector3(i, 0, 5), 1f))
                .Append(Tweens.Scale(node, 1.1f, 0.2f))
                .Append(Tweens.Scale(node, 1f, 0.2f))
                .SetLoops(-1);
        }

        for (int i = 0; i < 120; i++)
        {
            Frame();
        }

        _burstTime = new VirtualTime();
        _burstWorld = new World(null, new GameServices { Time = _burstTime });
        _burstNode = new GameObject("button").Transform;
        _done = () => _completions++;
        StartAndFinish();
    }

    /// <summary>One frame with 1,100 tweens and sequences running.</summary>
    [Benchmark]
    public void Frame()
    {
        _time.Advance(VirtualTime.DefaultFrameSeconds);
        _world.RunFrame();
    }

    /// <summary>Start one tween from the pool with a completion callback and run the frames that play it out (no other tweens).</summary>
    [Benchmark]
    public int StartAndFinish()
    {
        _burstWorld.MakeCurrent();
        Tweens.KillTweensOf(_burstNode);
        Tweens.Scale(_burstNode, 0.9f, 0.05f).SetEase(Ease.InOutQuad).OnComplete(_done);
        for (int i = 0; i < 4; i++)
        {
            _burstTime.Advance(VirtualTime.DefaultFrameSeconds);
            _burstWorld.RunFrame();
        }

        _world.MakeCurrent();
        return _completions;
    }
}
