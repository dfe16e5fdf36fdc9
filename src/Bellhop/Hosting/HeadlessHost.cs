/*
 * Builds a session from the shared services and steps it in a loop until Ctrl+C or the run limit.
 * The clock moves before the session's frame, and the trace comes last, so both see the same time.
 */
using Bellhop.Cli;
using Game.Boot;
using Game.Platform.Headless;

namespace Bellhop.Hosting;

/// <summary>Runs the game without a window on a virtual clock, 1/60 s per frame.</summary>
public static class HeadlessHost
{
    public static int Run(LaunchOptions options, VirtualTime time, TraceWriter? trace, HostServices services)
    {
        var session = new GameSession(BuildList.Create(services.Services.Resources), services.Services);
        var quit = false;
        ConsoleCancelEventHandler onCancel = (_, e) =>
        {
            // Cancelling the default action keeps the process alive, so the loop can finish its
            // frame and the callers can dispose the save and logs.
            e.Cancel = true;
            quit = true;
        };
        Console.CancelKeyPress += onCancel;
        try
        {
            while (!quit && !RunLimit.Reached(options, time))
            {
                time.Advance(VirtualTime.DefaultFrameSeconds);
                session.RunFrame();
                trace?.AfterFrame(session, time);
            }
        }
        finally
        {
            Console.CancelKeyPress -= onCancel;
        }

        return ExitCodes.Ok;
    }
}
