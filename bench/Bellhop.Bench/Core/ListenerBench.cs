/*
 * Measures what raising a OneListener list costs with 1 and with 100 listeners, against a single
 * delegate call. Setup fills a plain list and an int list from the same Hit objects, so both list
 * benchmarks write to the shared _hits array, and each listener touches its own slot.
 */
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
    private Action _first = null!;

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

        // A separate Hit on slot 0, held in neither list, so calling it runs no list code. Slot 0
        // exists because the smallest Listeners value is 1.
        _first = new Hit(_hits, 0).Bump;
    }

    [Benchmark(Baseline = true)]
    public void Invoke() => _list.Invoke();

    [Benchmark]
    public void InvokeWithArgument() => _listOfInt.Invoke(1);

    /// <summary>The floor: one plain delegate call, whatever the number of listeners.</summary>
    [Benchmark]
    public void OneDirectDelegateCall() => _first();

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
