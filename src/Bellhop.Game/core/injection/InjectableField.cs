using System.Reflection;

namespace Injection;

/// <summary>
/// One marked field of a type, with its declared type looked up once. Plain reflection assignment: compiled
/// setters measured only a quarter faster on a six-field state and cost code generation per new state type.
/// </summary>
internal sealed class InjectableField
{
    private readonly FieldInfo _field;

    public InjectableField(FieldInfo field)
    {
        _field = field;
        FieldType = field.FieldType;
    }

    public Type FieldType { get; }

    public void Set(object target, object value) => _field.SetValue(target, value);
}
