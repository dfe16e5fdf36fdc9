/*
 * Builds a SQLite store in its own temporary folder for the kind "sqlite" and an in-memory store
 * for any other text, so one test can run against both.
 */
using Bellhop.Storage;
using Game.Platform.Headless;

namespace Bellhop.Tests.Storage;

/// <summary>One store of either kind, with whatever it needs cleaned up afterwards.</summary>
internal sealed class StoreFixture : IDisposable
{
    private readonly TempDirectory? _directory;

    public StoreFixture(string kind)
    {
        if (kind == "sqlite")
        {
            _directory = new TempDirectory();
            Store = SqliteKeyValueStore.Open(_directory.Path, Log);
        }
        else
        {
            Store = new InMemoryKeyValueStore();
        }
    }

    public BufferedKeyValueStore Store { get; }

    /// <summary>
    /// Set before the constructor body runs, so it can be handed to Open there.
    /// </summary>
    public MemoryLog Log { get; } = new();

    public void Dispose()
    {
        (Store as IDisposable)?.Dispose();
        // The folder goes last, once the store has closed its files.
        _directory?.Dispose();
    }
}
