using System.Collections;

namespace Core;

/// <summary>
/// An ordered list of callbacks that listeners may join or leave while it is being invoked.
/// Removal only empties a slot; the list is compacted after an invocation that saw a removal.
/// Null callbacks are ignored, as a C# event ignores them.
/// </summary>
public abstract class BaseOneListener<T> : IEnumerable<T?> where T : Delegate
{
    protected readonly List<T?> _list = new();
    protected int _count;

    public int Count => _count;

    /// <summary>Registers <paramref name="action"/>; one already registered moves to the end of the call order.</summary>
    public void Add(T? action)
    {
        if (action is null)
        {
            return;
        }

        var index = IndexOf(action);
        if (index < 0)
        {
            _list.Add(action);
            _count++;
            return;
        }

        if (_count == 1)
        {
            return;
        }

        _list[index] = null;
        _list.Add(action);
    }

    public void Remove(T? action)
    {
        if (action is null)
        {
            return;
        }

        var index = IndexOf(action);
        if (index < 0)
        {
            return;
        }

        _list[index] = null;
        _count--;
    }

    public void RemoveAll()
    {
        _list.Clear();
        _count = 0;
    }

    public bool Contains(T? action) => action is not null && IndexOf(action) >= 0;

    /// <summary>The slots in call order, empty ones included.</summary>
    public List<T?>.Enumerator GetEnumerator() => _list.GetEnumerator();

    IEnumerator<T?> IEnumerable<T?>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Drops the empty slots left by removals, keeping the order of the others.</summary>
    protected void Compact() => _list.RemoveAll(static slot => slot is null);

    private int IndexOf(T action)
    {
        for (var i = 0; i < _list.Count; i++)
        {
            var slot = _list[i];
            if (slot is not null && slot.Equals(action))
            {
                return i;
            }
        }

        return -1;
    }
}
