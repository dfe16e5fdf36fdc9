using System.Reflection;

namespace Game.Platform.Records;

/// <summary>What one field or list element of a record may hold.</summary>
internal sealed class ValueShape
{
    private ValueShape(Type type, ValueKind kind, bool isNullable, ValueShape? element)
    {
        Type = type;
        Kind = kind;
        IsNullable = isNullable;
        Element = element;
    }

    public Type Type { get; }

    public ValueKind Kind { get; }

    /// <summary>Whether null is a valid value (only for reference types declared nullable).</summary>
    public bool IsNullable { get; }

    /// <summary>The shape of the entries of a list; null for other kinds.</summary>
    public ValueShape? Element { get; }

    /// <summary>The record shape of a <see cref="ValueKind.Record"/> value (from the shared cache).</summary>
    public RecordShape Record => RecordShape.Of(Type);

    /// <summary>The rule text for a value of the wrong kind, such as "must be a text".</summary>
    public string Expectation => Kind switch
    {
        ValueKind.Int => "must be a whole number from " + int.MinValue + " to " + int.MaxValue,
        ValueKind.Long => "must be a whole number from " + long.MinValue + " to " + long.MaxValue,
        ValueKind.Float => "must be a number from -3.4e38 to 3.4e38",
        ValueKind.Double => "must be a number from -1.7e308 to 1.7e308",
        ValueKind.Bool => "must be true or false",
        ValueKind.Text => "must be a text",
        ValueKind.List => "must be a list",
        _ => "must be an object",
    };

    public static ValueShape Of(Type type, NullabilityInfo nullability, string owner)
    {
        bool isNullable = !type.IsValueType && nullability.ReadState == NullabilityState.Nullable;
        if (type == typeof(int))
        {
            return new ValueShape(type, ValueKind.Int, false, null);
        }

        if (type == typeof(long))
        {
            return new ValueShape(type, ValueKind.Long, false, null);
        }

        if (type == typeof(float))
        {
            return new ValueShape(type, ValueKind.Float, false, null);
        }

        if (type == typeof(double))
        {
            return new ValueShape(type, ValueKind.Double, false, null);
        }

        if (type == typeof(bool))
        {
            return new ValueShape(type, ValueKind.Bool, false, null);
        }

        if (type == typeof(string))
        {
            return new ValueShape(type, ValueKind.Text, isNullable, null);
        }

        if (type.IsArray && type.GetArrayRank() == 1)
        {
            var element = Of(type.GetElementType()!, nullability.ElementType!, owner);
            return new ValueShape(type, ValueKind.List, isNullable, element);
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var element = Of(type.GetGenericArguments()[0], nullability.GenericTypeArguments[0], owner);
            return new ValueShape(type, ValueKind.List, isNullable, element);
        }

        if (type.IsClass && !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) != null)
        {
            return new ValueShape(type, ValueKind.Record, isNullable, null);
        }

        throw new NotSupportedException(owner + ": a " + type.Name + " cannot be read from content");
    }
}
