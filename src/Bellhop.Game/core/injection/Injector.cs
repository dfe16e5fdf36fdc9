namespace Injection;

/// <summary>Fills the <see cref="Inject"/>-marked fields of an object from a context, by each field's declared type.</summary>
public sealed class Injector
{
    private const int FieldsCapacity = 100;

    private readonly Dictionary<Type, InjectableField[]> _fieldsMap = new(FieldsCapacity);
    private readonly Context _context;

    public Injector(Context context)
    {
        ArgumentNullException.ThrowIfNull(context);
        _context = context;
    }

    /// <summary>
    /// Assigns every marked field of <paramref name="value"/> from the context, overwriting what it held.
    /// A missing entry stops at that field; the fields before it stay assigned.
    /// </summary>
    public void Inject(object? value)
    {
        if (value is null)
        {
            return;
        }

        var type = value.GetType();
        if (!_fieldsMap.TryGetValue(type, out var fields))
        {
            fields = InjectableFields.Of(type);
            _fieldsMap[type] = fields;
        }

        for (var i = 0; i < fields.Length; i++)
        {
            var field = fields[i];
            field.Set(value, _context.Get(field.FieldType));
        }
    }
}
