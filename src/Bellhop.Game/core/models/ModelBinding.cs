namespace Core;

/// <summary>The binding both model-bound bases share: moving an observer from one model to the next.</summary>
internal static class ModelBinding
{
    /// <summary>Unregisters from the old model, stores the new one and, when set, registers and reports it.</summary>
    public static void Rebind<T>(IObserver observer, ref T? field, T? value, Action<T?> onApply, Action<T> onChanged) where T : Observable
    {
        onApply(value);
        field = value;
        if (value != null)
        {
            value.AddObserver(observer);
            onChanged(value);
        }
    }

    /// <summary>The model to redraw from: the notifying one when it is a <typeparamref name="T"/>, else the bound one.</summary>
    public static T? Changed<T>(Observable observable, T? bound) where T : Observable => observable as T ?? bound;
}
