using System.Collections.Concurrent;
using System.Reflection;

namespace Injection;

/// <summary>
/// The marked fields of each type, found by reflection once per process. Every controller has its
/// own injector, so without this shared table each new customer or room would reflect over its states again.
/// </summary>
internal static class InjectableFields
{
    // Instance fields that are not public: the type's own, plus the protected and internal ones
    // of its base classes (reflection leaves out private fields of base classes by itself).
    private const BindingFlags Considered = BindingFlags.Instance | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, InjectableField[]> _byType = new();

    public static InjectableField[] Of(Type type)
    {
        if (_byType.TryGetValue(type, out var fields))
        {
            return fields;
        }

        return _byType.GetOrAdd(type, Build(type));
    }

    private static InjectableField[] Build(Type type)
    {
        var marked = new List<InjectableField>();
        foreach (var field in type.GetFields(Considered))
        {
            if (field.IsDefined(typeof(Inject), inherit: true))
            {
                marked.Add(new InjectableField(field));
            }
        }

        return marked.ToArray();
    }
}
