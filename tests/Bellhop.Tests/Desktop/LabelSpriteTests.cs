/*
 * Checks how label text with an inline sprite tag is split into plain text and a sprite name, and
 * how that name maps to an icon of the atlas.
 */
using Bellhop.Desktop.Host;

namespace Bellhop.Tests.Desktop;

public class LabelSpriteTests
{
    [Theory]
    [InlineData("<sprite=\"CashIcon\" index=0> 200", "200", "CashIcon")]
    [InlineData("Pay <sprite=\"CashIcon\" index=0>", "Pay", "CashIcon")]
    [InlineData("a <sprite=\"StarIcon\" index=12> b", "a b", "StarIcon")]
    [InlineData("<sprite=\"CashIcon\" index=0>", "", "CashIcon")]
    [InlineData("New Area", "New Area", null)]
    [InlineData("<sprite=\"CashIcon\"> 5", "<sprite=\"CashIcon\"> 5", null)]
    [InlineData("<sprite=\"\" index=0> 5", "<sprite=\"\" index=0> 5", null)]
    [InlineData("<sprite=\"Cash index=0> 5", "<sprite=\"Cash index=0> 5", null)]
    [InlineData("a <sprite=\"CashIcon\" index=0> b <sprite=\"StarIcon\" index=12>", "a b <sprite=\"StarIcon\" index=12>", "CashIcon")]
    [InlineData("<sprite=\"CashIcon\" index=0><sprite=\"LockIcon\" index=0> 5", "<sprite=\"LockIcon\" index=0> 5", "CashIcon")]
    public void TheFirstWellFormedTagBecomesTheIcon(string text, string rest, string? sprite)
    {
        Assert.Equal(new LabelSprite(rest, sprite), LabelSprite.Split(text));
    }

    [Fact]
    public void TheCashTagMapsToTheAtlasCashIcon()
    {
        var split = LabelSprite.Split(Game.GameConstants.CashIconString + " 1.2K");
        Assert.Equal("1.2K", split.Text);
        Assert.Equal("cash", SpriteNames.ToIcon(split.Sprite!));
    }
}
