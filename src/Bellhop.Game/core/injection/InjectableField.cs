using System.Reflection;

namespace Injection;

/// <summary>One marked field of a type, with its declared type looked up once.</summary>
internal sealed class InjectableField
{
    private readonly FieldInfo _field;

    public InjectableField(FieldInfo field)
    {
        _field = field;
        FieldType = field.FieldType;
    }

    public Type FieldType { get; }

    public string Name => _field.Name;

    public void Set(object target, object value) => _field.SetValue(target, value);
}
