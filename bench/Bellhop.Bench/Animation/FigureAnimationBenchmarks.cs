using System.Numerics;
using BenchmarkDotNet.Attributes;
using Game.Actors.Figures;
using Game.Platform;
using Game.Platform.Animation;
using Game.Platform.Headless;
using Game.Platform.Scenes;

namespace Bellhop.Bench.Animation;

/// <summary>
/// One frame of animation for 150 figures in a busy hotel's mix: most walking (some carrying, some half-way into
/// the carrying pose), the rest idle, asleep, at the desk or seated. Every frame poses every figure; the figures
/// are copies of templates, as the pools make them.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1024)]
[WarmupCount(30)]
public class FigureAnimationBenchmarks
{
    private const int FigureCount = 150;
    private const float Frame = 1f / 60f;

    private readonly AnimationController[] _controllers = new AnimationController[FigureCount];
    private VirtualTime _time = null!;
    private World _world = null!;

    [GlobalSetup]
    public void Setup()
    {
        _time = new VirtualTime();
        _world = new World(null, new GameServices { Time = _time });
        var templates = new FigurePoser[4];
        for (int kind = 0; kind < templates.Length; kind++)
        {
            templates[kind] = FigureBuilder.Build((FigureKind)kind);
            templates[kind].GameObject.SetActive(false);
        }

        for (int i = 0; i < FigureCount; i++)
        {
            FigurePoser figure = GameObject.Instantiate(templates[i % templates.Length]);
            figure.GameObject.SetActive(true);
            figure.Transform.Position = new Vector3(i % 15, 0f, i / 15);
            AnimationController controller = figure.Controller;
            string state = (i % 10) switch
            {
                6 => AnimationStates.Idle,
                7 => AnimationStates.Sleep,
                8 => AnimationStates.Reception,
                9 => AnimationStates.Sit,
                _ => AnimationStates.Walk,
            };
            controller.Play(state, 0, (i % 13) / 13f);
            controller.SetLayerWeight(AnimationStates.CarryLayer, i % 10 == 1 ? 1f : i % 10 == 2 ? 0.5f : 0f);
            controller.Advance(1f);
            _controllers[i] = controller;
        }
    }

    /// <summary>Advance and pose all 150 figures by one frame.</summary>
    [Benchmark]
    public void AnimateOneFrame()
    {
        AnimationController[] controllers = _controllers;
        for (int i = 0; i < controllers.Length; i++)
        {
            controllers[i].Advance(Frame);
        }
    }

    /// <summary>The same through the frame loop: the figures' late update plus the rest of an otherwise empty frame.</summary>
    [Benchmark]
    public void WorldFrame()
    {
        _time.Advance(Frame);
        _world.RunFrame();
    }
}
