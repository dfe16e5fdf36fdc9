/*
 * Prints a one-line notice that points to --headless and returns the success code, without
 * starting a session.
 */
using Bellhop.Cli;
using Game.Platform.Headless;

namespace Bellhop.Hosting;

/// <summary>Runs the game in a window.</summary>
public static class DesktopHost
{
    public static int Run(LaunchOptions options, VirtualTime time, TraceWriter? trace, HostServices services)
    {
        Console.WriteLine("Bellhop: the window is not there yet; try --headless.");
        return ExitCodes.Ok;
    }
}
