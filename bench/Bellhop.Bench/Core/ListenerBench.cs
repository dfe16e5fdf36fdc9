using BenchmarkDotNet.Attributes;
using Core;

namespace Bellhop.Bench.Core;

/// <summary>Cost of raising a listener list; divide by <see cref="Listeners"/> for the cost per listener.</summary>
[MemoryDiagnoser]
public class ListenerBench
{
    private readonly OneListener _list = new();
    private readonly OneListener<int> _listOfInt = new();
    private int[] _hits = Array.Empty<int>();

    [Params(1, 100)]
    public int Listeners { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _hits = new int[Listeners];
        for (var i = 0; i < Listeners; i++)
        {
            var hit = new Hit(_hits, i);
            _list.Add(hit.Bump);
            _listOfInt.Add(hit.Add);
        }
    }

    [Benchmark(Baseline = true)]
    public void Invoke() => _list.Invoke();

    [Benchmark]
    public void InvokeWithArgument() => _listOfInt.Invoke(1);

    private sealed class Hit
    {
        private readonly int[] _hits;
        private readonly int _index;

        public Hit(int[] hits, int index)
        {
            _hits = hits;
            _index = index;
        }

        public void Bump() => _hits[_index]++;

        public void Add(int amount) => _hits[_index] += amount;
    }
}
