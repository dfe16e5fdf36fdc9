namespace Game.Platform.Scenes;

/// <summary>Hands out the indexes of <see cref="SharedSlot{T}"/>.</summary>
internal static class SharedSlots
{
    private static int _count;

    public static int Next() => Interlocked.Increment(ref _count) - 1;
}
