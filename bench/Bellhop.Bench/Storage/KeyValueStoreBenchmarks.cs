/*
 * Compares the same two store workloads on a file and in memory. Setup creates both stores before
 * measuring, and Cleanup disposes them, which also deletes the file store's temporary directory.
 */
using BenchmarkDotNet.Attributes;

namespace Bellhop.Bench.Storage;

[MemoryDiagnoser]
[Config(typeof(StoreBenchConfig))]
public class KeyValueStoreBenchmarks
{
    private StoreWorkload _file = null!;
    private StoreWorkload _memory = null!;

    [GlobalSetup]
    public void Setup()
    {
        _file = new StoreWorkload(onFile: true);
        _memory = new StoreWorkload(onFile: false);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _file.Dispose();
        _memory.Dispose();
    }

    /// <summary>
    /// Successive calls alternate between an integer key and the model record, so the result is a
    /// mean over both kinds of write.
    /// </summary>
    [Benchmark(Description = "file: one write + flush")]
    public void FileWriteAndFlush() => _file.WriteAndFlush();

    [Benchmark(Description = "file: frame, two writes, one commit")]
    public void FileCollectingFrame() => _file.CollectingFrame();

    [Benchmark(Description = "memory: one write + flush")]
    public void MemoryWriteAndFlush() => _memory.WriteAndFlush();

    [Benchmark(Description = "memory: frame, two writes, one commit")]
    public void MemoryCollectingFrame() => _memory.CollectingFrame();
}
