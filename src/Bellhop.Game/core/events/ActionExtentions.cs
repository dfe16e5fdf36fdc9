/*
 * Raises delegates that may be null, through overloads that differ in argument count. Without a
 * handler, an exception from the callback reaches the caller. With a trailing handler, it is
 * caught and passed on, and the call then returns normally.
 */
namespace Core;

/// <summary>Call-if-set helpers for plain callbacks, optionally turning an error into a handler call.</summary>
public static class ActionExtentions
{
    /// <summary>
    /// Extension methods accept a null receiver, so an unset callback does nothing here.
    /// </summary>
    public static void SafeInvoke(this Action? action) => action?.Invoke();

    public static void SafeInvoke<T>(this Action<T>? action, T arg) => action?.Invoke(arg);

    public static void SafeInvoke<T1, T2>(this Action<T1, T2>? action, T1 arg1, T2 arg2) => action?.Invoke(arg1, arg2);

    public static void SafeInvoke<T1, T2, T3>(this Action<T1, T2, T3>? action, T1 arg1, T2 arg2, T3 arg3) =>
        action?.Invoke(arg1, arg2, arg3);

    public static void SafeInvoke<T1, T2, T3, T4>(this Action<T1, T2, T3, T4>? action, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        action?.Invoke(arg1, arg2, arg3, arg4);

    public static void SafeInvoke(this Action? action, Action<Exception> exceptionAction)
    {
        // Checked outside the try: a null handler throws to the caller even when the action is
        // unset.
        ArgumentNullException.ThrowIfNull(exceptionAction);
        try
        {
            action?.Invoke();
        }
        catch (Exception e)
        {
            exceptionAction(e);
        }
    }

    public static void SafeInvoke<T>(this Action<T>? action, T arg, Action<Exception> exceptionAction)
    {
        ArgumentNullException.ThrowIfNull(exceptionAction);
        try
        {
            action?.Invoke(arg);
        }
        catch (Exception e)
        {
            // An exception thrown by the handler itself is not caught here and reaches the caller.
            exceptionAction(e);
        }
    }

    public static void SafeInvoke<T1, T2>(this Action<T1, T2>? action, T1 arg1, T2 arg2, Action<Exception> exceptionAction)
    {
        ArgumentNullException.ThrowIfNull(exceptionAction);
        try
        {
            action?.Invoke(arg1, arg2);
        }
        catch (Exception e)
        {
            exceptionAction(e);
        }
    }

    public static void SafeInvoke<T1, T2, T3>(
        this Action<T1, T2, T3>? action, T1 arg1, T2 arg2, T3 arg3, Action<Exception> exceptionAction)
    {
        ArgumentNullException.ThrowIfNull(exceptionAction);
        try
        {
            // If several callbacks are combined, the first to throw ends the call: later ones are
            // skipped and the handler runs once.
            action?.Invoke(arg1, arg2, arg3);
        }
        catch (Exception e)
        {
            exceptionAction(e);
        }
    }
}
