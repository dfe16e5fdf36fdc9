namespace Core;

/// <summary>A listener list whose callbacks take three arguments.</summary>
public sealed class OneListener<T1, T2, T3> : BaseOneListener<Action<T1, T2, T3>>
{
    /// <summary>
    /// Calls every listener registered when the call starts. Listeners added meanwhile wait for the next
    /// call; listeners removed before their turn are skipped. Indexed on purpose: no enumerator, no allocation.
    /// </summary>
    public void Invoke(T1 value1, T2 value2, T3 value3)
    {
        if (_count == 0)
        {
            return;
        }

        // The slot array is read again on every step: a listener added meanwhile may have replaced it.
        var n = _slots;
        for (var i = 0; i < n && i < _slots; i++)
        {
            _list[i]?.Invoke(value1, value2, value3);
        }

        if (_count != _slots)
        {
            Compact();
        }
    }
}
