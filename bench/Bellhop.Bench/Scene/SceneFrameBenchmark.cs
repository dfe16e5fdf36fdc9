/*
 * Measures the cost of a frame in a headless world driven by virtual time. Setup loads the scene
 * that Build fills and runs 120 frames, so loading and first-frame work come before the
 * measurements. Each benchmark then advances the clock by one fixed step and runs one frame,
 * during which every Wanderer moves its own transform. The world is kept between invocations, so
 * figures go on from where the last frame left them.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Game.Platform;
using Game.Platform.Headless;
using Game.Platform.Scenes;

namespace Bellhop.Bench.SceneModel;

/// <summary>
/// One headless frame of a hotel-sized scene: 3,000 static boxes under a few parents and 300 components that
/// move their transform every frame.
/// </summary>
[MemoryDiagnoser]
public class SceneFrameBenchmark
{
    private const int StaticBoxes = 3000;
    private const int Parents = 6;
    private const int Movers = 300;

    private VirtualTime _time = null!;
    private World _world = null!;

    [GlobalSetup]
    public void Setup()
    {
        _time = new VirtualTime();
        _world = new World(new[] { new SceneDefinition("Start", _ => { }), new SceneDefinition("Hotel", Build) }, new GameServices { Time = _time });
        // Index 1 is "Hotel", the second definition above; index 0 is an empty scene, so
        // reordering the array would change what is measured.
        _world.SceneManager.LoadSceneAsync(1);
        for (int i = 0; i < 120; i++)
        {
            Frame();
        }
    }

    /// <summary>The frame alone.</summary>
    [Benchmark]
    public void Frame()
    {
        _time.Advance(VirtualTime.DefaultFrameSeconds);
        _world.RunFrame();
    }

    /// <summary>The frame plus what a renderer reads: every live renderer's world matrix.</summary>
    [Benchmark]
    public float FrameAndReadRenderers()
    {
        Frame();
        float sum = 0f;
        ComponentSet<MeshRenderer> renderers = _world.MeshRenderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            sum += renderers[i].Transform.LocalToWorldMatrix.M41;
        }

        // Returning the sum keeps the matrix reads from being optimized away.
        return sum;
    }

    private static void Build(Scene scene)
    {
        var floors = new GameObject[Parents];
        for (int p = 0; p < Parents; p++)
        {
            floors[p] = new GameObject("floor " + p);
            floors[p].Transform.Position = new Vector3(p * 40f, 0f, 0f);
        }

        for (int i = 0; i < StaticBoxes; i++)
        {
            // Boxes go to the floors in turn, on a grid of 20 by 25 local cells: box 47 belongs to
            // floor 5 at local (7, 0, 2), which is x = 207 in the world.
            var box = new GameObject("box", floors[i % Parents].Transform);
            box.Transform.LocalPosition = new Vector3(i % 20, 0f, i / 20 % 25);
            var renderer = box.AddComponent<MeshRenderer>();
            renderer.IsStatic = true;
            renderer.Color = Color.Gray;
        }

        for (int i = 0; i < Movers; i++)
        {
            var figure = new GameObject("figure");
            figure.Transform.Position = new Vector3(i % 30, 0f, i / 30);
            figure.AddComponent<MeshRenderer>().Primitive = PrimitiveType.Cylinder;
            figure.AddComponent<Wanderer>();
        }
    }

    private sealed class Wanderer : Component
    {
        private float _phase;

        protected override void Update()
        {
            _phase += World.Time.DeltaTime;
            // The constant z step changes the transform on every update, even when the sine is 0.
            Transform.LocalPosition += new Vector3(MathF.Sin(_phase) * 0.01f, 0f, 0.01f);
        }
    }
}
