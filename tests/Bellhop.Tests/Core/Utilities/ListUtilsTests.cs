/*
 * Checks that shuffling is a repeatable function of the global seed and the list's length,
 * whatever the elements are, and that lists too short to reorder pass through unchanged.
 */
using Game.Utilities;
using Utilities;

namespace Bellhop.Tests.Core.Utilities;

public class ListUtilsTests : IDisposable
{
    // The seed belongs to the running game: each test has one of its own.
    private readonly PlatformScope _platform = new();

    public void Dispose() => _platform.Dispose();

    [Fact]
    public void ListsOfOneLengthGetOnePermutationPerSeed()
    {
        MathUtil.Seed = 5;
        var numbers = Enumerable.Range(0, 10).ToList();
        var letters = numbers.Select(n => (char)('a' + n)).ToList();

        ListUtils.Shuffle(numbers);
        // The seed is not set again between the two calls, so the first shuffle must not affect
        // the second.
        ListUtils.Shuffle(letters);

        Assert.Equal(Enumerable.Range(0, 10), numbers.Order());
        Assert.NotEqual(Enumerable.Range(0, 10), numbers);
        // Each letter was built from the number at its index, so equal permutations keep the pairs
        // aligned.
        Assert.Equal(numbers.Select(n => (char)('a' + n)), letters);

        MathUtil.Seed = 6;
        var again = Enumerable.Range(0, 10).ToList();
        ListUtils.Shuffle(again);
        Assert.NotEqual(numbers, again);
    }

    [Fact]
    public void ShortListsAreLeftAlone()
    {
        var empty = new List<int>();
        var one = new List<int> { 7 };

        ListUtils.Shuffle(empty);
        ListUtils.Shuffle(one);

        Assert.Empty(empty);
        Assert.Equal(new[] { 7 }, one);
    }
}
