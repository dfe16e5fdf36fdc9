using Game.Platform.Scenes;

namespace Game.Utilities;

public static class ExtensionMethods
{
    /// <summary>A uniformly chosen element from the random source of the game running on this thread; the default for an empty collection.</summary>
    public static T? GetRandom<T>(this ICollection<T> collection)
    {
        ArgumentNullException.ThrowIfNull(collection);
        return collection.Count == 0 ? default : ElementAt(collection, World.CurrentServices.Random.Range(0, collection.Count));
    }

    /// <summary>A uniformly chosen element from <paramref name="random"/>; the default for an empty collection.</summary>
    public static T? GetRandom<T>(this ICollection<T> collection, Random random)
    {
        ArgumentNullException.ThrowIfNull(collection);
        ArgumentNullException.ThrowIfNull(random);
        return collection.Count == 0 ? default : ElementAt(collection, random.Next(collection.Count));
    }

    /// <summary>The last <paramref name="count"/> elements in their order; all of them when there are fewer.</summary>
    /// <exception cref="ArgumentNullException"><paramref name="source"/> is missing.</exception>
    public static IEnumerable<T> TakeLast<T>(this IEnumerable<T> source, int count)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (count <= 0)
        {
            return Array.Empty<T>();
        }

        var last = new Queue<T>(count);
        foreach (var item in source)
        {
            if (last.Count == count)
            {
                last.Dequeue();
            }

            last.Enqueue(item);
        }

        return last.ToArray();
    }

    private static T ElementAt<T>(ICollection<T> collection, int index)
    {
        if (collection is IList<T> list)
        {
            return list[index];
        }

        foreach (var item in collection)
        {
            if (index-- == 0)
            {
                return item;
            }
        }

        throw new ArgumentOutOfRangeException(nameof(index));
    }
}
