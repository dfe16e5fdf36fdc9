/*
 * Starts the probe program, collects its output on a background task, and lets a test wait for a
 * line, kill the child or wait for its exit. The reading task sorts complete lines into text lines
 * and the latest number, and _gate guards both because the test's thread reads them meanwhile.
 * Kill and WaitForExit also wait for that task, so what the child managed to print is fully
 * counted when they return.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Bellhop.Tests.Storage;

/// <summary>
/// The store probe (tests/Bellhop.StoreProbe) as a child process. Only complete lines of its output count:
/// a line cut short by a kill was never acknowledged. Numbers are kept as the last one only.
/// </summary>
internal sealed class StoreProbe : IDisposable
{
    private readonly Process _process;
    private readonly Task _reading;
    private readonly Task<string> _errors;
    private readonly object _gate = new();
    private readonly List<string> _lines = new();
    private int? _lastNumber;

    private StoreProbe(Process process)
    {
        _process = process;
        // Both output pipes are drained from the start; a child that fills a pipe nobody reads
        // would block on its next write.
        _reading = Task.Run(ReadLines);
        _errors = process.StandardError.ReadToEndAsync();
    }

    public static StoreProbe Start(string mode, string directory)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(ProbePath());
        start.ArgumentList.Add(mode);
        start.ArgumentList.Add(directory);
        return new StoreProbe(Process.Start(start) ?? throw new InvalidOperationException("The store probe did not start."));
    }

    /// <summary>The complete lines that are not numbers.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (_gate)
            {
                // A copy is returned, so the caller can go through it while the reading task keeps
                // adding lines.
                return _lines.ToArray();
            }
        }
    }

    /// <summary>The last complete line that is a number, or null when none was printed.</summary>
    public int? LastNumber
    {
        get
        {
            lock (_gate)
            {
                return _lastNumber;
            }
        }
    }

    /// <summary>
    /// Polls every 5 ms and looks through all lines so far, so a line printed before the call
    /// counts too. A line that is a number is never found here, since numbers are not kept in the
    /// list.
    /// </summary>
    public bool WaitForLine(string line, TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        while (DateTime.UtcNow < deadline)
        {
            lock (_gate)
            {
                if (_lines.Contains(line))
                {
                    return true;
                }
            }

            // Ends the wait early when the child's output has closed, instead of sleeping until
            // the deadline.
            if (_reading.IsCompleted)
            {
                return false;
            }

            Thread.Sleep(5);
        }

        return false;
    }

    /// <summary>SIGKILL on Unix: no finally block, no flush, no Dispose runs in the child.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
        // Output written before the kill can still be in the pipe after the process has gone;
        // waiting for the reader makes LastNumber final.
        _reading.Wait();
    }

    public int WaitForExit(TimeSpan timeout)
    {
        if (!_process.WaitForExit(timeout))
        {
            throw new TimeoutException("The store probe did not exit; its errors: " + Errors());
        }

        _reading.Wait();
        return _process.ExitCode;
    }

    /// <summary>
    /// Does not block: the error text is available only once the child has closed its error stream.
    /// </summary>
    public string Errors() => _errors.IsCompleted ? _errors.Result : "(still running)";

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill();
            _process.WaitForExit();
        }

        _process.Dispose();
    }

    /// <summary>
    /// Prefers the dotnet that runs these tests, so the child uses the same installation. If the
    /// tests run under another executable, DOTNET_HOST_PATH is tried, then whatever dotnet is on
    /// the path.
    /// </summary>
    private static string DotnetHost()
    {
        var current = Environment.ProcessPath;
        if (current != null && Path.GetFileNameWithoutExtension(current) == "dotnet")
        {
            return current;
        }

        return Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
    }

    /// <summary>tests/Bellhop.StoreProbe/bin/CONFIG/TFM/, found from this assembly's tests/Bellhop.Tests/bin/CONFIG/TFM/.</summary>
    private static string ProbePath()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var framework = here.Name;
        var configuration = here.Parent!.Name;
        // From TFM the steps up are CONFIG, bin, Bellhop.Tests and then tests, the folder that
        // also holds Bellhop.StoreProbe.
        var testsFolder = here.Parent.Parent!.Parent!.Parent!.FullName;
        var path = Path.Combine(testsFolder, "Bellhop.StoreProbe", "bin", configuration, framework, "Bellhop.StoreProbe.dll");
        if (!File.Exists(path))
        {
            throw new FileNotFoundException("The store probe is not built; the test project references it so that a build of the tests builds it.", path);
        }

        return path;
    }

    private void ReadLines()
    {
        var stream = _process.StandardOutput.BaseStream;
        var buffer = new byte[4096];
        var pending = new StringBuilder();
        int read;
        while ((read = stream.Read(buffer, 0, buffer.Length)) > 0)
        {
            pending.Append(Encoding.UTF8.GetString(buffer, 0, read));
            var text = pending.ToString();
            // A read can end in the middle of a line, so only text up to the last newline is used.
            // With "12\n13\n1" pending, 12 and 13 are taken and "1" waits for the next read; if
            // the child dies there, the "1" is dropped and the last number stays 13.
            var end = text.LastIndexOf('\n');
            if (end < 0)
            {
                continue;
            }

            var complete = text[..end].Split('\n');
            lock (_gate)
            {
                foreach (var line in complete)
                {
                    // Integer parsing accepts trailing white space, so a number followed by a
                    // carriage return still counts; text lines have it trimmed below.
                    if (int.TryParse(line, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
                    {
                        _lastNumber = n;
                    }
                    else
                    {
                        _lines.Add(line.TrimEnd('\r'));
                    }
                }
            }

            pending.Clear().Append(text[(end + 1)..]);
        }
    }
}
