using BenchmarkDotNet.Attributes;
using Game.Core;
using Injection;

namespace Bellhop.Bench.Core;

/// <summary>Injecting a state with six marked fields, with the field list cached and with a fresh injector.</summary>
[MemoryDiagnoser]
public class InjectionBench
{
    private readonly Context _context = new();
    private Injector _injector = null!;
    private SixFieldState _state = null!;

    [GlobalSetup]
    public void Setup()
    {
        _context.Install(new A(), new B(), new C(), new D(), new E(), new F());
        _injector = new Injector(_context);
        _state = new SixFieldState();
        _injector.Inject(_state);
    }

    [Benchmark(Baseline = true)]
    public void InjectCached() => _injector.Inject(_state);

    /// <summary>What a new controller pays: its own injector, then the first injection of a state type.</summary>
    [Benchmark]
    public void InjectWithNewInjector() => new Injector(_context).Inject(_state);

    public sealed class A { }
    public sealed class B { }
    public sealed class C { }
    public sealed class D { }
    public sealed class E { }
    public sealed class F { }

#pragma warning disable CS0649, CS0169 // written by the injector
    public sealed class SixFieldState : State
    {
        [Inject] private A? _a;
        [Inject] private B? _b;
        [Inject] private C? _c;
        [Inject] private D? _d;
        [Inject] private E? _e;
        [Inject] private F? _f;

        public override void Initialize()
        {
        }

        public override void Dispose()
        {
        }
    }
#pragma warning restore CS0649, CS0169
}
