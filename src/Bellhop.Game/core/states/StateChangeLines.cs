using System.Collections.Concurrent;

namespace Game.Core;

/// <summary>
/// The "Change state" log line of each state class, built once: figures switch states all the time,
/// and with information logging on the line would otherwise be a fresh string on every switch.
/// </summary>
internal static class StateChangeLines
{
    private const string Prefix = "Change state ";

    // Null for a class that writes its own text; its line is built on every switch.
    private static readonly ConcurrentDictionary<Type, string?> _byType = new();

    public static string For(State state)
    {
        var type = state.GetType();
        if (!_byType.TryGetValue(type, out var line))
        {
            line = HasOwnText(type) ? null : Prefix + type;
            _byType[type] = line;
        }

        return line ?? Prefix + state;
    }

    private static bool HasOwnText(Type type) =>
        type.GetMethod(nameof(ToString), Type.EmptyTypes)?.DeclaringType != typeof(object);
}
