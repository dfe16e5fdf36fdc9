using System.Collections;

namespace Core;

/// <summary>
/// An ordered list of callbacks that listeners may join or leave while it is being invoked.
/// Removal only empties a slot; the slots are compacted after an invocation that saw a removal.
/// Null callbacks are ignored, as a C# event ignores them.
/// </summary>
/// <remarks>
/// The slots are a bare array rather than a <see cref="List{T}"/>: one indirection less per call
/// is a quarter of the cost of raising a list with a single listener.
/// </remarks>
public abstract class BaseOneListener<T> : IEnumerable<T?> where T : Delegate
{
    private const int FirstCapacity = 4;

    /// <summary>Callback slots in call order; only the first <see cref="_slots"/> are in use.</summary>
    protected T?[] _list = Array.Empty<T?>();

    /// <summary>Slots in use, filled or emptied by a removal.</summary>
    protected int _slots;

    /// <summary>Filled slots: the registered listeners.</summary>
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
            Append(action);
            _count++;
            return;
        }

        if (_count == 1)
        {
            return;
        }

        _list[index] = null;
        Append(action);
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
        Array.Clear(_list, 0, _slots);
        _slots = 0;
        _count = 0;
    }

    public bool Contains(T? action) => action is not null && IndexOf(action) >= 0;

    /// <summary>The slots in call order, empty ones included.</summary>
    public IEnumerator<T?> GetEnumerator()
    {
        for (var i = 0; i < _slots; i++)
        {
            yield return _list[i];
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Drops the empty slots left by removals, keeping the order of the others.</summary>
    protected void Compact()
    {
        var kept = 0;
        for (var i = 0; i < _slots; i++)
        {
            var slot = _list[i];
            if (slot is not null)
            {
                _list[kept++] = slot;
            }
        }

        Array.Clear(_list, kept, _slots - kept);
        _slots = kept;
    }

    private void Append(T action)
    {
        if (_slots == _list.Length)
        {
            Array.Resize(ref _list, _list.Length == 0 ? FirstCapacity : _list.Length * 2);
        }

        _list[_slots++] = action;
    }

    private int IndexOf(T action)
    {
        for (var i = 0; i < _slots; i++)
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
