namespace Core;

/// <summary>A listener list whose callbacks take one argument.</summary>
public sealed class OneListener<T> : BaseOneListener<Action<T>>
{
    /// <summary>
    /// Calls every listener registered when the call starts. Listeners added meanwhile wait for the next
    /// call; listeners removed before their turn are skipped. Indexed on purpose: no enumerator, no allocation.
    /// </summary>
    public void Invoke(T value)
    {
        if (_count == 0)
        {
            return;
        }

        // The slot array is read again on every step: a listener added meanwhile may have replaced it.
        var n = _slots;
        for (var i = 0; i < n && i < _slots; i++)
        {
            _list[i]?.Invoke(value);
        }

        if (_count != _slots)
        {
            Compact();
        }
    }
}
