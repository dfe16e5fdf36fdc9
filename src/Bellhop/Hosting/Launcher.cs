using Bellhop.Cli;
using Game.Platform.Headless;

namespace Bellhop.Hosting;

/// <summary>From parsed options to a finished run: services, the chosen host, a clean shutdown.</summary>
public static class Launcher
{
    public static int Run(LaunchOptions options)
    {
        if (options.ValidatePath != null)
        {
            Console.Error.WriteLine("bellhop: --validate is not available yet");
            return ExitCodes.Usage;
        }

        var time = new VirtualTime(SystemClock.Seconds());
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
                return HeadlessHost.Run(options, time, trace);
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
}
