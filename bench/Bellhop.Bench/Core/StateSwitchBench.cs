using BenchmarkDotNet.Attributes;
using Game.Core;
using Game.Platform;
using Game.Platform.Scenes;
using Injection;

namespace Bellhop.Bench.Core;

/// <summary>A switch by type between two cached states: dispose, inject, initialize, CHANGE_STATE.</summary>
[MemoryDiagnoser]
public class StateSwitchBench
{
    private readonly Context _context = new();
    private readonly StateManager<BenchState> _manager = new();
    private WorldScope _scope;
    private int _changes;

    /// <summary>With logs on, each switch also writes its "Change state" line (to a no-op output here).</summary>
    [Params(false, true)]
    public bool LogsEnabled { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        // The state machine logs to the game running on this thread: a world of its own with a no-op log.
        _scope = new World(null, new GameServices { Log = new NullLog() }).Enter();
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
        _scope.Dispose();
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
