using Game.Platform;
using Game.Platform.Headless;
using Game.Platform.Scenes;

namespace Bellhop.Tests.Core;

/// <summary>
/// A game of its own for one test: a virtual clock and an in-memory log on an empty world, current on the test's
/// thread (so the log switch starts on); the thread's previous world comes back on dispose.
/// </summary>
internal sealed class PlatformScope : IDisposable
{
    private readonly WorldScope _previous = World.KeepCurrent();

    public PlatformScope(double clockStartSeconds = 0, IRandom? random = null, ILogOutput? log = null)
    {
        Time = new VirtualTime(clockStartSeconds);
        Log = new MemoryLog();
        World = new World(null, new GameServices { Time = Time, Log = log ?? Log, Random = random ?? new SeededRandom(0) });
    }

    public VirtualTime Time { get; }

    public MemoryLog Log { get; }

    public World World { get; }

    public void Dispose() => _previous.Dispose();
}
