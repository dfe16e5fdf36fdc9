namespace Game.Utilities;

/// <summary>Grow and shrink arrays in place of lists; each operation replaces the array it is given.</summary>
public static class ArrayUtils
{
    public static void Add<T>(ref T[] values, T value)
    {
        var length = values?.Length ?? 0;
        Array.Resize(ref values, length + 1);
        values[length] = value;
    }

    /// <summary>Grows the array by <paramref name="count"/> and writes <paramref name="values"/> from the old end on.</summary>
    /// <exception cref="ArgumentException"><paramref name="values"/> holds more than <paramref name="count"/> elements; the array is left as it was.</exception>
    public static void AddRange<T>(ref T[] array, int count, IEnumerable<T> values)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        ArgumentNullException.ThrowIfNull(values);
        var grown = array;
        var start = grown?.Length ?? 0;
        Array.Resize(ref grown, start + count);
        var index = start;
        foreach (var value in values)
        {
            if (index == grown.Length)
            {
                throw new ArgumentException("More than " + count + " values to add", nameof(values));
            }

            grown[index++] = value;
        }

        array = grown;
    }

    /// <summary>Removes the element at <paramref name="index"/>, keeping the order of the others.</summary>
    public static void RemoveAt<T>(ref T[] values, int index)
    {
        ArgumentNullException.ThrowIfNull(values);
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, values.Length);
        if (index == values.Length - 1)
        {
            Array.Resize(ref values, index);
            return;
        }

        var shrunk = new T[values.Length - 1];
        Array.Copy(values, 0, shrunk, 0, index);
        Array.Copy(values, index + 1, shrunk, index, values.Length - index - 1);
        values = shrunk;
    }

    /// <summary>Removes the first element equal to <paramref name="value"/>.</summary>
    /// <exception cref="ArgumentException"><paramref name="value"/> is not in the array.</exception>
    public static void Remove<T>(ref T[] values, T value)
    {
        ArgumentNullException.ThrowIfNull(values);
        var index = Array.IndexOf(values, value);
        if (index < 0)
        {
            throw new ArgumentException("The value is not in the array", nameof(value));
        }

        RemoveAt(ref values, index);
    }
}
