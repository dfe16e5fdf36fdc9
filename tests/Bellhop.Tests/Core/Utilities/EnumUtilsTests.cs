/*
 * Checks counting, listing and parsing of enum values against a small enum whose declaration order
 * differs from its numeric order.
 */
using Game.Utilities;

namespace Bellhop.Tests.Core.Utilities;

public class EnumUtilsTests
{
    /// <summary>
    /// Declared out of numeric order so that a list sorted by value, as Enum.GetValues returns,
    /// would fail the order test. No member is 0, so the default value is not a defined one.
    /// </summary>
    public enum Shuffled
    {
        Third = 3,
        First = 1,
        Second = 2,
    }

    [Fact]
    public void CountsValuesOncePerTypeAndZeroForOtherTypes()
    {
        Assert.Equal(3, EnumUtils.GetCount<Shuffled>());
        Assert.Equal(0, EnumUtils.GetCount<string>());
        Assert.Equal(3, EnumUtils.EnumCount[typeof(Shuffled)]);
    }

    [Fact]
    public void ValuesComeInDeclarationOrder()
    {
        Assert.Equal(new[] { Shuffled.Third, Shuffled.First, Shuffled.Second }, EnumUtils.GetValues<Shuffled>());
    }

    [Theory]
    [InlineData("Second", Shuffled.Second)]
    [InlineData(3, Shuffled.Third)]
    [InlineData("1", Shuffled.First)]
    public void ParseTakesANameOrANumber(object value, Shuffled expected)
    {
        Assert.Equal(expected, EnumUtils.Parse<Shuffled>(value));
        Assert.True(EnumUtils.TryParse(value, out Shuffled parsed));
        Assert.Equal(expected, parsed);
    }

    [Theory]
    [InlineData("Fourth")]
    [InlineData(7)]
    [InlineData("second")]
    [InlineData(null)]
    public void TryParseRefusesWhatIsNotDefined(object? value)
    {
        Assert.False(EnumUtils.TryParse(value, out Shuffled parsed));
        Assert.Equal(default, parsed);
    }
}
