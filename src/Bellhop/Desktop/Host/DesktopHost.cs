/*
 * Opens the window, builds the game's services around it and runs the frame loop until the window
 * closes or the run limit is reached. Each pass polls input, advances virtual time and runs one
 * game frame, then draws the world, its overlays and the interface in that order, so later layers
 * cover earlier ones. The adapters placed in the services here let the game reach the window's
 * input, fonts, audio and capture.
 */
using Bellhop.Cli;
using Bellhop.Desktop;
using Bellhop.Desktop.Audio;
using Bellhop.Desktop.Host;
using Bellhop.Desktop.Icons;
using Bellhop.Desktop.Rendering;
using Bellhop.Desktop.Text;
using Bellhop.Desktop.Window;
using Bellhop.Hosting;
using Game.Boot;
using Game.Effects;
using Game.Platform;
using Game.Platform.Headless;
using Raylib_cs;

namespace Bellhop.Desktop.Host;

/// <summary>Runs the game in a window: input, one game frame, then the 3D world, labels and interface.</summary>
public static class DesktopHost
{
    // A frame longer than this (a stall, a dragged window) is taken as this long, so nothing leaps.
    private const double LongestFrame = 0.25;

    public static int Run(LaunchOptions options, VirtualTime time, TraceWriter? trace, HostServices services)
    {
        // Must run before the window is created, because a failed native open cannot be caught.
        if (!DisplayProbe.CanOpenDisplay(out var reason))
        {
            Console.Error.WriteLine("bellhop: no display to open a window on (" + reason + "); play with --headless, or start it under xvfb-run -a");
            return ExitCodes.Usage;
        }

        // These are disposed in reverse order, so the renderer, audio, icons and fonts go while
        // the window still exists.
        using var window = new DesktopWindow(new WindowOptions());
        using var fonts = new FontCache(services.Log);
        using var icons = new IconAtlas(fonts);
        using var audio = new DesktopAudio(services.Log);
        using var renderer = new Renderer3D();
        var labels = new WorldLabels(renderer.Camera, icons);
        var input = new RaylibInput();
        var capture = new WindowCapture();
        var game = services.Services with
        {
            Input = input,
            Fonts = new RaylibFontMetrics(fonts),
            Audio = new RaylibAudio(audio),
            Capture = capture,
            LocalNow = static () => DateTime.Now,
        };

        var session = new GameSession(BuildList.Create(game.Resources), game);
        var scene = new SceneDrawer(renderer, fonts, labels, icons);
        var ui = new UiDrawer(fonts, icons);
        var captured = false;

        while (!window.ShouldClose && !RunLimit.Reached(options, time))
        {
            window.BeginFrame();
            input.Poll();
            // Caps the step: a two-second stall advances the game by 0.25 seconds.
            time.Advance(Math.Min(window.FrameSeconds, LongestFrame));
            session.RunFrame();
            trace?.AfterFrame(session, time);

            scene.Prepare(session.World);
            Raylib.ClearBackground(scene.Background);
            scene.Render();
            scene.RenderOverlays(session.World);
            ui.Draw(session.Ui.BuildDrawList());
            capture.Flush(window.Capture, services.Log);

            // Time has already advanced in this pass, so a limit reached here makes this the last
            // frame. It is captured after all drawing and before EndFrame.
            if (options.Screenshot != null && RunLimit.Reached(options, time))
            {
                captured = window.Capture(options.Screenshot);
            }

            // The game asks for its frame rate through the application settings; the window paces to it.
            window.TargetFps = game.Application.TargetFrameRate;
            window.EndFrame();
        }

        // Covers a window closed before the limit, a loop that never ran, and a first capture that
        // failed.
        if (options.Screenshot != null && !captured)
        {
            captured = window.Capture(options.Screenshot);
        }

        if (options.Screenshot != null)
        {
            Console.WriteLine(captured ? "screenshot: " + options.Screenshot : "bellhop: the screenshot could not be written to " + options.Screenshot);
        }

        Console.WriteLine(window.FrameTimes.Summary());
        return ExitCodes.Ok;
    }
}
