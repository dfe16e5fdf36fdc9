using System.Reflection;
using System.Text.Json.Serialization.Metadata;

namespace Game.Platform.Headless;

/// <summary>
/// Shapes the JSON contract of plain records: public fields only (a base's public properties,
/// such as a change flag, stay out), base fields before derived ones, each type's in declaration order,
/// and a JSON null never replaces a field's initial value.
/// </summary>
internal static class PublicFieldsContract
{
    public static void Apply(JsonTypeInfo typeInfo)
    {
        if (typeInfo.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        var fields = new List<JsonPropertyInfo>(typeInfo.Properties.Count);
        foreach (var property in typeInfo.Properties)
        {
            if (property.AttributeProvider is FieldInfo)
            {
                fields.Add(property);
            }
        }

        fields.Sort(CompareDeclarationOrder);
        typeInfo.Properties.Clear();
        foreach (var field in fields)
        {
            KeepInitialValueOnNull(field);
            typeInfo.Properties.Add(field);
        }
    }

    private static int CompareDeclarationOrder(JsonPropertyInfo left, JsonPropertyInfo right)
    {
        var leftField = (FieldInfo)left.AttributeProvider!;
        var rightField = (FieldInfo)right.AttributeProvider!;
        var byDepth = Depth(leftField.DeclaringType).CompareTo(Depth(rightField.DeclaringType));
        return byDepth != 0 ? byDepth : leftField.MetadataToken.CompareTo(rightField.MetadataToken);
    }

    private static int Depth(Type? type)
    {
        var depth = 0;
        for (var current = type?.BaseType; current != null; current = current.BaseType)
        {
            depth++;
        }

        return depth;
    }

    private static void KeepInitialValueOnNull(JsonPropertyInfo field)
    {
        var set = field.Set;
        var type = field.PropertyType;
        if (set == null || (type.IsValueType && Nullable.GetUnderlyingType(type) == null))
        {
            return;
        }

        field.Set = (target, value) =>
        {
            if (value != null)
            {
                set(target, value);
            }
        };
    }
}
