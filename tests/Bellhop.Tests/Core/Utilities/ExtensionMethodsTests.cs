/*
 * Checks random picks from collections and the taking of trailing elements. Picks without a
 * generator draw from the platform's random source, which a PlatformScope replaces for the
 * duration of a test; picks with a generator use the one passed in.
 */
using System.Numerics;
using Bellhop.Tests.Core;
using Game.Platform;
using Game.Utilities;

namespace Bellhop.Tests.Core.Utilities;

public class ExtensionMethodsTests : IDisposable
{
    private readonly PlatformScope _platform = new();

    public void Dispose() => _platform.Dispose();

    /// <summary>
    /// Returns the highest value an exclusive upper bound allows, so a pick must land on the last
    /// element, and records the bounds it was asked for.
    /// </summary>
    private sealed class TopOfRange : IRandom
    {
        public List<(int Min, int Max)> Calls { get; } = new();

        public int Range(int min, int max)
        {
            Calls.Add((min, max));
            return max - 1;
        }

        public float Range(float min, float max) => max;

        public Vector3 InsideUnitSphere() => Vector3.Zero;
    }

    [Fact]
    public void GetRandomDrawsAnIndexOverTheCountFromThePlatform()
    {
        var random = new TopOfRange();
        // Opened inside the scope held by the field and disposed first, when the method ends.
        using var platform = new PlatformScope(random: random);

        Assert.Equal("c", new List<string> { "a", "b", "c" }.GetRandom());
        Assert.Equal(30, new HashSet<int> { 10, 20, 30 }.GetRandom());
        Assert.Null(new List<string>().GetRandom());
        // Three picks but two draws: the empty list returns null without asking for a number.
        Assert.Equal(new[] { (0, 3), (0, 3) }, random.Calls);
    }

    [Fact]
    public void GetRandomWithAGivenGeneratorStaysInTheCollection()
    {
        var values = new[] { 1, 2, 3 };
        var random = new Random(1);

        for (var i = 0; i < 20; i++)
        {
            Assert.Contains(values.GetRandom(random), values);
        }

        Assert.Equal(0, Array.Empty<int>().GetRandom(random));
    }

    [Theory]
    [InlineData(2, new[] { 4, 5 })]
    [InlineData(5, new[] { 1, 2, 3, 4, 5 })]
    [InlineData(9, new[] { 1, 2, 3, 4, 5 })]
    [InlineData(0, new int[0])]
    public void TakeLastKeepsTheOrder(int count, int[] expected)
    {
        IEnumerable<int> source = new[] { 1, 2, 3, 4, 5 };

        // Called through the class because LINQ has a TakeLast extension with the same shape.
        Assert.Equal(expected, ExtensionMethods.TakeLast(source, count));
    }

    [Fact]
    public void TakeLastOfNothingNamesTheSource()
    {
        // The result is not enumerated, so the null check has to run during the call, not lazily
        // in an iterator.
        var error = Assert.Throws<ArgumentNullException>(() => ExtensionMethods.TakeLast<int>(null!, 1));

        Assert.Equal("source", error.ParamName);
    }
}
