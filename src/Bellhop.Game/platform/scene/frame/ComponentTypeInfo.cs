using System.Collections.Concurrent;
using System.Reflection;

namespace Game.Platform.Scenes;

/// <summary>
/// What one component type takes part in, found once per type: only types that override a per-frame hook
/// join that hook's list, so components without per-frame work cost nothing per frame.
/// </summary>
internal sealed class ComponentTypeInfo
{
    private static readonly ConcurrentDictionary<Type, ComponentTypeInfo> _cache = new();

    private CopyField[]? _copyFields;

    private ComponentTypeInfo(Type type)
    {
        Type = type;
        HasStart = Overrides(type, "Start");
        HasUpdate = Overrides(type, "Update");
        HasLateUpdate = Overrides(type, "LateUpdate");
        HasFixedUpdate = Overrides(type, "FixedUpdate");
    }

    public Type Type { get; }

    public bool HasStart { get; }

    public bool HasUpdate { get; }

    public bool HasLateUpdate { get; }

    public bool HasFixedUpdate { get; }

    public bool HasFrameHooks => HasUpdate || HasLateUpdate || HasFixedUpdate;

    /// <summary>Fields a template copy must re-point or renew, built on the first copy of the type.</summary>
    public CopyField[] CopyFields => _copyFields ??= CopyField.Collect(Type);

    public static ComponentTypeInfo Get(Type type) => _cache.GetOrAdd(type, static t => new ComponentTypeInfo(t));

    private static bool Overrides(Type type, string hook)
    {
        for (Type? t = type; t != null && t != typeof(Component); t = t.BaseType)
        {
            MethodInfo? method = t.GetMethod(
                hook,
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly,
                Type.EmptyTypes);
            if (method != null && method.IsVirtual && method.GetBaseDefinition().DeclaringType == typeof(Component))
            {
                return true;
            }
        }

        return false;
    }
}
