using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;

namespace Bellhop.Bench.Storage;

/// <summary>Adds the tail of the per-iteration distribution; per-write tails come from <see cref="StoreLatencyBenchmarks"/>.</summary>
public sealed class StoreBenchConfig : ManualConfig
{
    public StoreBenchConfig()
    {
        AddColumn(StatisticColumn.Median, StatisticColumn.P95, StatisticColumn.Max);
    }
}
