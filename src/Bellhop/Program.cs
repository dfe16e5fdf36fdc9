/*
 * Turns the command-line arguments into a process exit code.
 */
using Bellhop.Cli;
using Bellhop.Hosting;

namespace Bellhop;

public static class Program
{
    public static int Main(string[] args)
    {
        var options = BellhopCommandLine.Parse(args, Console.Out, Console.Error, out var exitCode);
        // Null options skip the launch, leaving the parser's exit code.
        return options == null ? exitCode : Launcher.Run(options);
    }
}
