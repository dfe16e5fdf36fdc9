using Game.Platform;
using Game.Platform.Headless;

namespace Bellhop.Tests.Core;

/// <summary>Installs a virtual clock and an in-memory log for one test and puts the previous services back.</summary>
internal sealed class PlatformScope : IDisposable
{
    private readonly ITime _previousTime;
    private readonly ILogOutput _previousLog;
    private readonly IRandom _previousRandom;
    private readonly bool _previousLogsEnabled;

    public PlatformScope(double clockStartSeconds = 0)
    {
        _previousTime = PlatformServices.Time;
        _previousLog = PlatformServices.Log;
        _previousRandom = PlatformServices.Random;
        _previousLogsEnabled = Game.Log.IsLogsEnabled;
        Time = new VirtualTime(clockStartSeconds);
        Log = new MemoryLog();
        PlatformServices.Time = Time;
        PlatformServices.Log = Log;
        Game.Log.IsLogsEnabled = true;
    }

    public VirtualTime Time { get; }

    public MemoryLog Log { get; }

    public void Dispose()
    {
        PlatformServices.Time = _previousTime;
        PlatformServices.Log = _previousLog;
        PlatformServices.Random = _previousRandom;
        Game.Log.IsLogsEnabled = _previousLogsEnabled;
    }
}
