using BenchmarkDotNet.Attributes;
using Game.Core;
using Game.Platform;
using Injection;

namespace Bellhop.Bench.Core;

/// <summary>A switch by type between two cached states: dispose, inject, initialize, CHANGE_STATE.</summary>
[MemoryDiagnoser]
public class StateSwitchBench
{
    private readonly Context _context = new();
    private readonly StateManager<BenchState> _manager = new();
    private ILogOutput _previousLog = null!;
    private bool _previousEnabled;
    private int _changes;

    /// <summary>With logs on, each switch also writes its "Change state" line (to a no-op output here).</summary>
    [Params(false, true)]
    public bool LogsEnabled { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _previousLog = PlatformServices.Log;
        _previousEnabled = Game.Log.IsLogsEnabled;
        PlatformServices.Log = new NullLog();
        Game.Log.IsLogsEnabled = LogsEnabled;
        _context.Install(new Injector(_context), _manager, new Service());
        _context.ApplyInstall();
        _manager.CHANGE_STATE += _ => _changes++;
        _manager.SwitchToState<FirstState>();
        _manager.SwitchToState<SecondState>();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        PlatformServices.Log = _previousLog;
        Game.Log.IsLogsEnabled = _previousEnabled;
    }

    [Benchmark]
    public void SwitchByType()
    {
        _manager.SwitchToState<FirstState>();
        _manager.SwitchToState<SecondState>();
    }

    public sealed class Service
    {
        public int Uses;
    }

    public abstract class BenchState : State
    {
        [Inject]
        protected Service _service = null!;

        public override void Initialize() => _service.Uses++;

        public override void Dispose()
        {
        }
    }

    public sealed class FirstState : BenchState
    {
    }

    public sealed class SecondState : BenchState
    {
    }

    private sealed class NullLog : ILogOutput
    {
        public void Info(string message)
        {
        }

        public void Warning(string message)
        {
        }

        public void Error(string message)
        {
        }

        public void Exception(Exception exception)
        {
        }
    }
}
