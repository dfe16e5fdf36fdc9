namespace Game.Platform.Tweening;

/// <summary>Hands out the small numbers that index a runner's pools, one per node type.</summary>
internal static class NodeKinds
{
    private static int _count;

    public static int Next() => Interlocked.Increment(ref _count) - 1;
}
