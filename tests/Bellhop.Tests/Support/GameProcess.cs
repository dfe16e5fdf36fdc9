/*
 * Starts bellhop.dll through dotnet, waits up to a time limit and returns the exit code with the
 * text from both output streams. A run that exceeds the limit is killed and reported as a
 * TimeoutException.
 */
using System.Diagnostics;

namespace Bellhop.Tests.Support;

/// <summary>Runs the built game executable (beside the tests) and collects what it printed.</summary>
public static class GameProcess
{
    public static (int ExitCode, string Output) Run(TimeSpan timeout, params string[] args) => Run(timeout, null, args);

    /// <param name="environment">Variables to set for the child; a null value removes the variable.</param>
    public static (int ExitCode, string Output) Run(TimeSpan timeout, IReadOnlyDictionary<string, string?>? environment, params string[] args)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "bellhop.dll"));
        if (environment != null)
        {
            // The child's variables begin as a copy of this process's own, so only the listed ones
            // differ.
            foreach (var pair in environment)
            {
                if (pair.Value == null)
                {
                    info.Environment.Remove(pair.Key);
                }
                else
                {
                    info.Environment[pair.Key] = pair.Value;
                }
            }
        }

        foreach (var arg in args)
        {
            info.ArgumentList.Add(arg);
        }

        using var process = Process.Start(info)!;
        // Both reads start before the wait, because a child blocked on a full pipe would never
        // exit.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            // Includes processes the game itself started, which would otherwise outlive the test.
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("bellhop did not finish within " + timeout);
        }

        // Error text follows all standard output, so the order between the two streams is lost.
        return (process.ExitCode, stdout.Result + stderr.Result);
    }
}
