using System.Reflection;

namespace Game.Utilities;

public static class EnumUtils
{
    /// <summary>Number of values per enumeration type, filled on first use.</summary>
    public static readonly Dictionary<Type, int> EnumCount = new();

    /// <summary>The number of values of <typeparamref name="T"/>; 0 when it is not an enumeration.</summary>
    public static int GetCount<T>()
    {
        var type = typeof(T);

        // Games on other threads fill the same map.
        lock (EnumCount)
        {
            if (!EnumCount.TryGetValue(type, out var count))
            {
                count = type.IsEnum ? Enum.GetNames(type).Length : 0;
                EnumCount[type] = count;
            }

            return count;
        }
    }

    /// <summary>All values in declaration order (not sorted by value).</summary>
    public static TEnum[] GetValues<TEnum>() where TEnum : struct, Enum
    {
        var fields = typeof(TEnum).GetFields(BindingFlags.Public | BindingFlags.Static);
        var values = new TEnum[fields.Length];
        for (var i = 0; i < fields.Length; i++)
        {
            values[i] = (TEnum)fields[i].GetValue(null)!;
        }

        return values;
    }

    /// <summary>The member whose name or number is the text form of <paramref name="value"/>.</summary>
    /// <exception cref="ArgumentException">No member has that name or number.</exception>
    public static TEnum Parse<TEnum>(object value) where TEnum : struct, Enum
    {
        ArgumentNullException.ThrowIfNull(value);
        return Enum.Parse<TEnum>(value.ToString()!);
    }

    /// <summary>Parses <paramref name="value"/> when it names or numbers a defined member; otherwise the default and false.</summary>
    public static bool TryParse<TEnum>(object? value, out TEnum result) where TEnum : struct, Enum
    {
        var text = value?.ToString();
        if (text is not null && Enum.TryParse(text, out TEnum parsed) && Enum.IsDefined(parsed))
        {
            result = parsed;
            return true;
        }

        result = default;
        return false;
    }
}
