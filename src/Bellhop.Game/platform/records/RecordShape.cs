/*
 * Builds by reflection the table of fields that both JSON text and finished records are checked
 * against. Of returns the cached shape or runs Build, which gathers the fields and has BuildField
 * join each one to its ValueShape and attribute rules. An unsupported declaration throws
 * NotSupportedException when the shape is first requested, before any content is compared with it.
 * Nested record types get their own shapes later, when ValueShape.Record asks for them.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Game.Platform.Records;

/// <summary>The public fields of a content record type with their rules, built once per type.</summary>
internal sealed class RecordShape
{
    private static readonly ConcurrentDictionary<Type, RecordShape> _cache = new();

    private readonly Dictionary<string, RecordField> _byName;

    private RecordShape(Type type, RecordField[] fields)
    {
        Type = type;
        Fields = fields;
        _byName = new Dictionary<string, RecordField>(fields.Length, StringComparer.Ordinal);
        foreach (var field in fields)
        {
            // Add throws on a repeated name, so a record type cannot hide a public field of its
            // base type with another of the same name.
            _byName.Add(field.Name, field);
        }
    }

    public Type Type { get; }

    /// <summary>Base-type fields first, each type's in declaration order.</summary>
    public RecordField[] Fields { get; }

    /// <summary>
    /// Threads that race may each run Build for one type, but a single result is kept. A Build that
    /// throws stores nothing, so the next call throws again.
    /// </summary>
    public static RecordShape Of(Type type) => _cache.GetOrAdd(type, Build);

    /// <summary>The field a JSON member names (names are case-sensitive).</summary>
    public bool TryGetField(string name, out RecordField field) => _byName.TryGetValue(name, out field!);

    private static RecordShape Build(Type type)
    {
        if (!type.IsClass || type.IsAbstract || type.GetConstructor(Type.EmptyTypes) == null)
        {
            throw new NotSupportedException(type.Name + " cannot be read from content: it needs a public parameterless constructor");
        }

        var chain = new List<Type>();
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            // Inserting at the front reverses the walk: for C derived from B derived from A, the
            // chain becomes A, B, C.
            chain.Insert(0, t);
        }

        var nullability = new NullabilityInfoContext();
        var fields = new List<RecordField>();
        foreach (var t in chain)
        {
            var declared = t.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
            // GetFields promises no order, so the metadata tokens are used to restore the order of
            // declaration.
            Array.Sort(declared, (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
            foreach (var info in declared)
            {
                // Read-only fields stay out of the shape, so a JSON member that names one is
                // refused as unknown.
                if (info.IsInitOnly)
                {
                    continue;
                }

                fields.Add(BuildField(type, info, nullability));
            }
        }

        return new RecordShape(type, fields.ToArray());
    }

    /// <summary>
    /// The owner is the type being built and not the declaring type, so errors in an inherited
    /// field carry the derived type's name.
    /// </summary>
    private static RecordField BuildField(Type owner, FieldInfo info, NullabilityInfoContext nullability)
    {
        string where = owner.Name + "." + info.Name;
        var shape = ValueShape.Of(info.FieldType, nullability.Create(info), where);
        var minimum = info.GetCustomAttribute<MinimumAttribute>();
        var minimumCount = info.GetCustomAttribute<MinimumCountAttribute>();
        // A nullable number such as int? never gets this far, because ValueShape.Of refuses it.
        // RecordRules can therefore convert a value with a minimum without testing for null.
        bool numeric = shape.Kind is ValueKind.Int or ValueKind.Long or ValueKind.Float or ValueKind.Double;
        if (minimum != null && !numeric)
        {
            throw new NotSupportedException(where + ": a minimum needs a numeric field");
        }

        if (minimumCount != null && shape.Kind != ValueKind.List)
        {
            throw new NotSupportedException(where + ": a minimum count needs a list field");
        }

        return new RecordField(info, shape, minimum?.Value, minimumCount?.Count);
    }
}
