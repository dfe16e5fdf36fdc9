namespace Bellhop.Tests.Core;

internal static class Allocations
{
    /// <summary>Bytes allocated on this thread by one call of <paramref name="action"/>, after a warm-up call.</summary>
    public static long Of(Action action)
    {
        action();
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
