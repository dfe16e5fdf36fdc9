using System.Diagnostics;
using System.Globalization;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace Bellhop.Bench.Storage;

/// <summary>
/// The distribution of single writes: each invocation times 20,000 writes one by one and prints the median,
/// p99, p99.9 and maximum (look for "latency" lines in the output); the table shows the time of the whole batch.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: WarmupRuns, iterationCount: MeasuredRuns, invocationCount: 1)]
public class StoreLatencyBenchmarks
{
    public const int Writes = 20_000;

    // Enough warm-up batches for the tiered JIT to have optimized the store before anything is measured.
    private const int WarmupRuns = 15;
    private const int MeasuredRuns = 6;

    private readonly long[] _ticks = new long[Writes];
    private readonly List<double[]> _runs = new();
    private StoreWorkload _workload = null!;

    [Params("file-write", "file-frame", "memory-write")]
    public string Case { get; set; } = "";

    [GlobalSetup]
    public void Setup() => _workload = new StoreWorkload(onFile: Case.StartsWith("file", StringComparison.Ordinal));

    [GlobalCleanup]
    public void Cleanup()
    {
        _workload.Dispose();
        if (_runs.Count == 0)
        {
            return;
        }

        // Median of each figure over the measured runs, which are the last ones (cleanup runs after warm-ups too).
        var measured = Math.Min(MeasuredRuns, _runs.Count);
        var summary = new double[4];
        for (var figure = 0; figure < summary.Length; figure++)
        {
            var values = new double[measured];
            for (var run = 0; run < measured; run++)
            {
                values[run] = _runs[_runs.Count - measured + run][figure];
            }

            Array.Sort(values);
            summary[figure] = values[values.Length / 2];
        }

        Console.WriteLine(Line("latency summary (median of " + measured + " runs)", summary));
    }

    [IterationCleanup]
    public void Report()
    {
        var micros = new double[Writes];
        for (var i = 0; i < Writes; i++)
        {
            micros[i] = _ticks[i] * 1_000_000.0 / Stopwatch.Frequency;
        }

        Array.Sort(micros);
        var figures = new[] { micros[Writes / 2], micros[(int)(Writes * 0.99)], micros[(int)(Writes * 0.999)], micros[Writes - 1] };
        _runs.Add(figures);
        Console.WriteLine(Line("latency run", figures));
    }

    [Benchmark(OperationsPerInvoke = Writes)]
    public void TwentyThousandWrites()
    {
        var frame = Case.Contains("frame", StringComparison.Ordinal);
        for (var i = 0; i < Writes; i++)
        {
            var start = Stopwatch.GetTimestamp();
            if (frame)
            {
                _workload.CollectingFrame();
            }
            else
            {
                _workload.WriteAndFlush();
            }

            _ticks[i] = Stopwatch.GetTimestamp() - start;
        }
    }

    private string Line(string label, double[] figures) => string.Format(
        CultureInfo.InvariantCulture,
        "{0} [{1}]: median {2:F2} us, p99 {3:F1} us, p99.9 {4:F1} us, max {5:F0} us",
        label,
        Case,
        figures[0],
        figures[1],
        figures[2],
        figures[3]);
}
