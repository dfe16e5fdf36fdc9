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

        var list = _list;
        var n = list.Count;
        for (var i = 0; i < n && i < list.Count; i++)
        {
            list[i]?.Invoke(value);
        }

        if (_count != list.Count)
        {
            Compact();
        }
    }
}
