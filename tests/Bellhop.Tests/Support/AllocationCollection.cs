namespace Bellhop.Tests.Support;

/// <summary>
/// Tests that count the bytes their thread allocates run alone, after the parallel ones: a collection started by
/// another test's thread in the middle of a count can charge this thread with the unused rest of its allocation
/// buffer, so a frame that allocates nothing reads as a few kilobytes.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationCollection
{
    public const string Name = "allocation counts";
}
