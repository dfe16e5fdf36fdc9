namespace Core;

/// <summary>
/// Base of every model. Observers are kept in slots that are only emptied on removal and
/// compacted after a notification, so observers may unregister from inside their callback.
/// </summary>
public class Observable : IObservable
{
    private readonly List<IObserver?> _observers = new();
    private int _count;

    public bool IsChanged { get; private set; }

    /// <summary>Marks the model changed and notifies every observer in registration order.</summary>
    public virtual void SetChanged()
    {
        IsChanged = true;
        if (_count == 0)
        {
            return;
        }

        var n = _observers.Count;
        for (var i = 0; i < n && i < _observers.Count; i++)
        {
            _observers[i]?.OnObjectChanged(this);
        }

        if (_count != _observers.Count)
        {
            Compact();
        }
    }

    public void Commit() => IsChanged = false;

    public void SetChangedAndCommit()
    {
        SetChanged();
        IsChanged = false;
    }

    /// <summary>Registers <paramref name="observer"/>; one already registered moves to the end of the order.</summary>
    public virtual void AddObserver(IObserver observer)
    {
        ArgumentNullException.ThrowIfNull(observer);
        var index = IndexOf(observer);
        if (index < 0)
        {
            _observers.Add(observer);
            _count++;
            OnObserversChanged(_count);
            return;
        }

        if (_count == 1)
        {
            return;
        }

        _observers[index] = null;
        _observers.Add(observer);
    }

    public virtual void RemoveObserver(IObserver observer)
    {
        if (observer is null)
        {
            return;
        }

        var index = IndexOf(observer);
        if (index < 0)
        {
            return;
        }

        _observers[index] = null;
        _count--;
        OnObserversChanged(_count);
    }

    public void Clear()
    {
        _observers.Clear();
        _count = 0;
        OnObserversChanged(0);
    }

    /// <summary>Called with the new number of observers after every registration change.</summary>
    protected virtual void OnObserversChanged(int count)
    {
    }

    private int IndexOf(IObserver observer)
    {
        for (var i = 0; i < _observers.Count; i++)
        {
            if (ReferenceEquals(_observers[i], observer))
            {
                return i;
            }
        }

        return -1;
    }

    private void Compact() => _observers.RemoveAll(static observer => observer is null);
}
