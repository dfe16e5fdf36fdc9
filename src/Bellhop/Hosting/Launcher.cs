/*
 * Chooses between checking a single layout and running the game, and turns either outcome into an
 * exit code. Validation returns before HostServices is created, so it opens neither the log nor
 * the save. A game run shares one virtual clock between the services and the chosen host.
 */
using Bellhop.Cli;
using Bellhop.Desktop.Host;
using Game.Content;
using Game.Platform.Headless;

namespace Bellhop.Hosting;

/// <summary>From parsed options to a finished run: services, the chosen host, a clean shutdown.</summary>
public static class Launcher
{
    public static int Run(LaunchOptions options)
    {
        if (options.ValidatePath != null)
        {
            return Validate(options.ValidatePath);
        }

        var time = new VirtualTime(SystemClock.Seconds());
        // Declared outside the try block so that the log is still open when the catch below writes
        // to it; the trace, declared inside, is already disposed by then.
        using var services = HostServices.Create(options, time, out var exitCode);
        if (services == null)
        {
            return exitCode;
        }

        try
        {
            using var trace = options.TracePath != null ? new TraceWriter(options.TracePath) : null;
            if (options.Headless)
            {
                return HeadlessHost.Run(options, time, trace, services);
            }

            return DesktopHost.Run(options, time, trace, services);
        }
        catch (Exception exception)
        {
            services.Log.Exception(exception);
            Console.Error.WriteLine("bellhop: the game stopped after an unexpected error; details are in " + services.Log.FilePath);
            return ExitCodes.Failure;
        }
    }

    /// <summary>Checks one hotel layout: each problem on its own line, exit 3 when there is any.</summary>
    private static int Validate(string path)
    {
        var errors = HotelCatalog.ValidateFile(path);
        foreach (var error in errors)
        {
            Console.Out.WriteLine(error);
        }

        if (errors.Count > 0)
        {
            return ExitCodes.BrokenContent;
        }

        Console.Out.WriteLine(path + ": ok");
        return ExitCodes.Ok;
    }
}
