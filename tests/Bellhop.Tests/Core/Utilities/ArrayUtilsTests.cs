/*
 * Checks the array helpers that swap a caller's array for a resized one through a ref parameter,
 * and that a refused call leaves the caller's array unchanged.
 */
using Game.Utilities;

namespace Bellhop.Tests.Core.Utilities;

public class ArrayUtilsTests
{
    [Fact]
    public void AddAndAddRangeReplaceTheArray()
    {
        var values = new[] { 1 };
        var original = values;

        ArrayUtils.Add(ref values, 2);
        // The count of 3 sets the growth, not the list's length: two elements grow to five, 3 and
        // 4 fill the first new slots and the last keeps its default 0.
        ArrayUtils.AddRange(ref values, 3, new List<int> { 3, 4 });

        Assert.Equal(new[] { 1 }, original);
        Assert.Equal(new[] { 1, 2, 3, 4, 0 }, values);
    }

    [Fact]
    public void AddRangeWithTooManyValuesLeavesTheArrayAsItWas()
    {
        var values = new[] { 1 };

        // Two values do not fit in one new slot.
        Assert.Throws<ArgumentException>(() => ArrayUtils.AddRange(ref values, 1, new[] { 2, 3 }));

        Assert.Equal(new[] { 1 }, values);
    }

    [Theory]
    [InlineData(0, new[] { 20, 30 })]
    [InlineData(1, new[] { 10, 30 })]
    [InlineData(2, new[] { 10, 20 })]
    public void RemoveAtKeepsTheOrder(int index, int[] expected)
    {
        var values = new[] { 10, 20, 30 };

        ArrayUtils.RemoveAt(ref values, index);

        Assert.Equal(expected, values);
    }

    [Fact]
    public void RemoveTakesTheFirstMatchAndRefusesAMissingValue()
    {
        var values = new[] { "a", "b", "a" };

        ArrayUtils.Remove(ref values, "a");
        Assert.Equal(new[] { "b", "a" }, values);

        Assert.Throws<ArgumentException>(() => ArrayUtils.Remove(ref values, "z"));
        // Two elements remain after the removal, so index 2 is one past the end.
        Assert.Throws<ArgumentOutOfRangeException>(() => ArrayUtils.RemoveAt(ref values, 2));
        Assert.Equal(new[] { "b", "a" }, values);
    }
}
