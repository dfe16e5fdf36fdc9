namespace Bellhop.Tests.Support;

/// <summary>
/// Tests that open the X display from a child process or change the process environment run alone, after the
/// parallel ones: a display variable unset by one test would leak into another's child.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class DisplayCollection
{
    public const string Name = "display";
}
