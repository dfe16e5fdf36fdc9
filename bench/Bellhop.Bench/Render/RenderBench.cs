/*
 * Runs the desktop drawing layer in a real window and prints scene, allocation and frame-time
 * figures. Run parses the options, checks for a display, builds the window, its resources and the
 * scene, then loops until the frame or time limit or until the window is closed. Each frame
 * submits the figures, renders the scene, then draws labels and the HUD or icon sheet on top.
 * Animation time grows by 1/60 second per frame, whatever the real speed.
 */
using System.Numerics;
using Bellhop.Desktop;
using Bellhop.Desktop.Audio;
using Bellhop.Desktop.Icons;
using Bellhop.Desktop.Rendering;
using Bellhop.Desktop.Text;
using Bellhop.Desktop.Window;
using Game.Platform;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Bellhop.Bench.Render;

/// <summary>
/// Windowed frame-cost benchmark of the desktop drawing layer: a synthetic hotel of 3,000 static
/// shapes, 150 walking figures with shadows, 200 world labels and a HUD at 1280x720.
/// Prints "frame ms: median X p99 Y" over the run.
/// </summary>
public static class RenderBench
{
    public const int FigureCount = 150;
    public const int LabelCount = 200;

    private static readonly Color _background = new(250, 236, 214, 255);

    /// <summary>
    /// Returns 0 after a run, 1 when no display can be opened and 2 for bad arguments.
    /// </summary>
    public static int Run(string[] args)
    {
        if (!RenderBenchOptions.TryParse(args, out var options, out string error))
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine("usage: render [--seconds S] [--frames N] [--screenshot FILE] [--uncapped] [--icons]");
            return 2;
        }

        if (!DisplayProbe.CanOpenDisplay(out string reason))
        {
            Console.Error.WriteLine($"render: {reason}; run it under xvfb-run -a -s \"-screen 0 1280x720x24\"");
            return 1;
        }

        var log = new ConsoleLog();
        // Using declarations are disposed in reverse order, so the renderer, icons, fonts and
        // audio are released before the window.
        using var window = new DesktopWindow(new WindowOptions());
        window.TargetFps = options.Uncapped ? 0 : 60;
        using var audio = new DesktopAudio(log);
        using var fonts = new FontCache(log);
        using var icons = new IconAtlas(fonts);
        icons.UseForShapes();
        using var renderer = new Renderer3D();
        var hotel = new SyntheticHotel();
        hotel.Build(renderer);
        var figures = new WalkingFigures(FigureCount, seed: 7);
        var labels = new BenchLabels(hotel, LabelCount, new WorldLabels(renderer.Camera, icons), fonts);
        var hud = new BenchHud(fonts, icons);

        float time = 0f;
        int frame = 0;
        int steadyFrom = 0;
        long steadyBytes = 0;
        while (!window.ShouldClose)
        {
            // Worked out before drawing so that the final frame can be captured. A positive frame
            // count overrides the seconds; otherwise the frame is last when one more step would
            // pass the limit.
            bool last = options.Frames > 0 ? frame + 1 >= options.Frames : time + 1f / 60f > options.Seconds;
            // The first 120 frames serve as warm-up. A run of 120 frames or fewer never gets here,
            // so steadyFrom stays 0 and no allocation line is printed.
            if (frame == 120)
            {
                // From here on every frame should allocate nothing: count what it does.
                steadyFrom = frame;
                steadyBytes = GC.GetAllocatedBytesForCurrentThread();
            }

            window.BeginFrame();
            renderer.BeginFrame();
            var focus = CameraFocus(time);
            renderer.SetCamera(focus + new Vector3(0f, 19f, 14f), focus, 45f);
            figures.Draw(renderer, time);
            if (frame % 90 == 0)
            {
                audio.Play(Bellhop.Desktop.Audio.SoundClip.CashPick);
            }

            Raylib.ClearBackground(_background);
            renderer.Render();
            labels.Draw(time);
            if (options.IconSheet)
            {
                IconSheet.Draw(icons, fonts);
            }
            else
            {
                hud.Draw(renderer.Stats, window, time);
            }
            // Captures after everything is drawn but before EndFrame. A failed write is only
            // reported; the exit code stays 0.
            if (last && options.Screenshot is not null && !window.Capture(options.Screenshot))
            {
                Console.Error.WriteLine($"render: could not write {options.Screenshot}");
            }

            window.EndFrame();
            time += 1f / 60f;
            frame++;
            if (last)
            {
                break;
            }
        }

        var stats = renderer.Stats;
        Console.WriteLine($"render: {frame} frames; last frame: {stats.StaticChunksDrawn}/{stats.StaticChunks} chunks of {hotel.StaticCount} static shapes, " +
            $"{stats.StaticTriangles} static triangles, {stats.DynamicDrawn}/{stats.DynamicSubmitted} moving shapes ({stats.DynamicTriangles} triangles), " +
            $"{stats.Shadows} shadows, {labels.DrawnCount} labels");
        if (steadyFrom > 0)
        {
            Console.WriteLine($"render: {GC.GetAllocatedBytesForCurrentThread() - steadyBytes} bytes allocated over the last {frame - steadyFrom} frames");
        }

        Console.WriteLine(window.FrameTimes.Summary());
        return 0;
    }

    /// <summary>
    /// Two sines of different rates keep the focus over the hotel: x stays within 20% to 80% of the
    /// width, z within 20% to 70% of the depth.
    /// </summary>
    private static Vector3 CameraFocus(float time)
    {
        // A slow tour over the hotel, like a player walking through it.
        float x = SyntheticHotel.Width * (0.5f + 0.3f * MathF.Sin(time * 0.21f));
        float z = SyntheticHotel.Depth * (0.45f + 0.25f * MathF.Sin(time * 0.13f + 1f));
        return new Vector3(x, 0f, z);
    }
}
