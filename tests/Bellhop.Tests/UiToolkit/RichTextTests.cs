/*
 * Checks text from markup to draw commands: the parser's split into text and icon segments, then
 * wrapping, alignment, pixel sizes, scaling and allocation in the finished draw list. Apart from
 * the parser test, each test makes a label on the harness canvas, builds the draw list and
 * compares its commands. Expected positions follow from fixed metrics at 20 px: 11 px per
 * character and 24 px per line.
 */
using System.Numerics;
using Bellhop.Tests.Support;
using Game.UI.Toolkit;

namespace Bellhop.Tests.UiToolkit;

[Collection(AllocationCollection.Name)]
public class RichTextTests
{
    /// <summary>
    /// A tag needs a quoted name that is not empty and has no '&gt;', exactly one space, and an
    /// index of digits that is not too long; ten digits are refused. A failed tag does not hide a
    /// later one: in the last case the first opening stays text and the tag inside it still becomes
    /// an icon.
    /// </summary>
    [Theory]
    [InlineData("plain text", "plain text")]
    [InlineData("<sprite=\"CashIcon\" index=0>", "[CashIcon#0]")]
    [InlineData("X2 <sprite=\"CashIcon\" index=0> 100", "X2 |[CashIcon#0]| 100")]
    [InlineData("<sprite=\"AdsIcon\" index=0><sprite=\"StarIcon\" index=12>x", "[AdsIcon#0]|[StarIcon#12]|x")]
    [InlineData("a<sprite=\"NoInternetIcon\" index=3>b<sprite=\"AssetStoreIcon\" index=0>", "a|[NoInternetIcon#3]|b|[AssetStoreIcon#0]")]
    [InlineData("<sprite=CashIcon index=0>", "<sprite=CashIcon index=0>")]
    [InlineData("<sprite=\"CashIcon\">", "<sprite=\"CashIcon\">")]
    [InlineData("<sprite=\"CashIcon\" index=>", "<sprite=\"CashIcon\" index=>")]
    [InlineData("<sprite=\"CashIcon\" index=0", "<sprite=\"CashIcon\" index=0")]
    [InlineData("<sprite=\"\" index=0>", "<sprite=\"\" index=0>")]
    [InlineData("<sprite=\"CashIcon\"  index=0>", "<sprite=\"CashIcon\"  index=0>")]
    [InlineData("<sprite=\"Cash>Icon\" index=0>", "<sprite=\"Cash>Icon\" index=0>")]
    [InlineData("<sprite=\"CashIcon\" index=1234567890>", "<sprite=\"CashIcon\" index=1234567890>")]
    [InlineData("<b>bold</b> <sprite=\"LockIcon\" index=0", "<b>bold</b> <sprite=\"LockIcon\" index=0")]
    [InlineData("<sprite=\"A\" index=x><sprite=\"B\" index=1>!", "<sprite=\"A\" index=x>|[B#1]|!")]
    [InlineData("<sprite=\"<sprite=\"UpgradeIcon\" index=2>", "<sprite=\"|[UpgradeIcon#2]")]
    public void SpriteTagsOfExactlyOneFormBecomeIconsAndAnythingElseStaysText(string text, string expected)
    {
        var segments = new List<TextSegment>();
        RichTextParser.Parse(text, segments);

        string actual = string.Join("|", segments.Select(s => s.IsSprite ? $"[{s.Value}#{s.SpriteIndex}]" : s.Value));
        Assert.Equal(expected, actual);
        // Text without icons must come back as the very same string, not a copy.
        if (segments.Count == 1 && !segments[0].IsSprite)
        {
            Assert.Same(text, segments[0].Value);
        }
    }

    /// <summary>
    /// Each piece starts where the last one ends: four characters put the icon at 100 + 4 * 11 =
    /// 144, and its 24 px put the next run at 168.
    /// </summary>
    [Fact]
    public void InlineIconsAreOneLineHighAndTextRunsFollowThem()
    {
        using var ui = new UiHarness();
        Text text = Label(ui, new Vector2(100, 50), new Vector2(300, 100), 20);
        text.Value = "Buy <sprite=\"CashIcon\" index=0> 100";
        UiDrawList list = ui.Frame();

        // 20 px: 11 px per character, lines 24 px apart, so the icon is 24 px square.
        Assert.Equal(
            new[] { "text 'Buy ' 100,50 px20", "sprite CashIcon 144,50 24x24", "text ' 100' 168,50 px20" },
            Describe(list));
    }

    /// <summary>
    /// A width of 110 holds ten characters. "aaaa bbbb" takes 99 and fits, and the spaces at a
    /// break between words are dropped. A word of 16 is cut after ten. An empty line draws nothing
    /// but still takes 24 px, so "two" lands at 48. Nine characters and an icon need 99 + 24 = 123,
    /// so the icon wraps.
    /// </summary>
    [Theory]
    [InlineData("aaaa bbbb cccc", 110f, new[] { "aaaa bbbb@0,0", "cccc@0,24" })]
    [InlineData("aaaa   bbbbbbbb", 110f, new[] { "aaaa@0,0", "bbbbbbbb@0,24" })]
    [InlineData("abcdefghijklmnop", 110f, new[] { "abcdefghij@0,0", "klmnop@0,24" })]
    [InlineData("one\n\ntwo", 500f, new[] { "one@0,0", "two@0,48" })]
    [InlineData("aaaaaaaa <sprite=\"StarIcon\" index=0>", 110f, new[] { "aaaaaaaa @0,0", "StarIcon@0,24" })]
    public void LongTextWrapsAtSpacesAndBreaksOverlongWords(string value, float width, string[] expected)
    {
        using var ui = new UiHarness();
        Text text = Label(ui, Vector2.Zero, new Vector2(width, 200), 20);
        text.Value = value;
        UiDrawList list = ui.Frame();

        Assert.Equal(expected, Pieces(list));
    }

    /// <summary>
    /// "hello" is 55 px wide, leaving 45 in the box of 100: half is 22.5, drawn at 23, and (100 -
    /// 24) / 2 = 38 down. The unwrapped 17 characters take 187 px, so right alignment starts them
    /// at 100 - 187 = -87.
    /// </summary>
    [Theory]
    [InlineData(UiAlignment.TopLeft, true, "hello@0,0")]
    [InlineData(UiAlignment.MiddleCenter, true, "hello@23,38")]
    [InlineData(UiAlignment.BottomRight, true, "hello@45,76")]
    [InlineData(UiAlignment.MiddleRight, false, "hello world again@-87,38")]
    public void AlignmentPlacesLinesInTheBoxOnWholePixels(UiAlignment alignment, bool fits, string expected)
    {
        using var ui = new UiHarness();
        Text text = Label(ui, Vector2.Zero, new Vector2(100, 100), 20);
        text.Alignment = alignment;
        text.Wrap = false;
        text.Value = fits ? "hello" : "hello world again";
        UiDrawList list = ui.Frame();

        Assert.Equal(new[] { expected }, Pieces(list));
    }

    /// <summary>
    /// A 1280x720 window has scale 1, so 1920x1080 turns 24 into 36. The fractional label position
    /// makes the whole-pixel checks meaningful, and Scale stays 1 because the window's scale is
    /// already in PixelSize.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 24)]
    [InlineData(1920, 1080, 36)]
    [InlineData(1001, 555, 19)]
    [InlineData(640, 360, 12)]
    public void FontPixelSizesAreTheReferenceSizeScaledAndRounded(int width, int height, int pixelSize)
    {
        using var ui = new UiHarness(width, height);
        Text text = Label(ui, new Vector2(33.3f, 17.7f), new Vector2(400, 100), 24);
        text.Value = "Level 3";
        UiDrawList list = ui.Frame();

        UiDrawCommand run = Assert.Single(list.Commands.ToArray());
        Assert.Equal(pixelSize, run.PixelSize);
        Assert.Equal(1f, run.Scale);
        Assert.Equal(MathF.Round(run.Position.X), run.Position.X);
        Assert.Equal(MathF.Round(run.Position.Y), run.Position.Y);
    }

    /// <summary>
    /// The window's 1.5 goes into the font size, 20 * 1.5 = 30, but the node's 0.9 is reported
    /// apart. With the pivot at zero the scaling leaves the corner at 100 * 1.5 = 150.
    /// </summary>
    [Fact]
    public void AScaledNodeKeepsTheFontSizeAndReportsTheExtraScale()
    {
        using var ui = new UiHarness(1920, 1080);
        Text text = Label(ui, new Vector2(100, 100), new Vector2(200, 50), 20);
        text.Value = "ok";
        text.Node.Pivot = Vector2.Zero;
        text.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1f);
        UiDrawList list = ui.Frame();

        UiDrawCommand run = list[0];
        Assert.Equal(30, run.PixelSize);
        Assert.Equal(0.9f, run.Scale, 0.0001f);
        Assert.Equal(new Vector2(150, 150), run.Position);
    }

    [Fact]
    public void ChangingAPlainOneLineTextAllocatesNothingInTheToolkit()
    {
        using var ui = new UiHarness();
        Text text = Label(ui, Vector2.Zero, new Vector2(400, 40), 20);
        string[] values = { "1,234", "1,235", "12.5K", "Max" };
        // Shows each value once before measuring, so that one-time allocations are not counted.
        foreach (string value in values)
        {
            text.Value = value;
            ui.Ui.BuildDrawList();
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 400; i++)
        {
            text.Value = values[i % values.Length];
            // Builds the list directly, which keeps the rest of the harness's frame out of the
            // measurement.
            ui.Ui.BuildDrawList();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The last pass has i = 399, and 399 % 4 = 3; the command must carry that same string
        // object.
        Assert.Same(values[3], ui.Ui.DrawList[0].Text);
    }

    private static Text Label(UiHarness ui, Vector2 position, Vector2 size, float fontSize)
    {
        RectNode node = UiHarness.Node("label", ui.Canvas, Vector2.Zero, position, size);
        var text = node.Add<Text>();
        text.FontSize = fontSize;
        return text;
    }

    private static string[] Describe(UiDrawList list) => list.Commands.ToArray().Select(c => c.Kind switch
    {
        UiDrawKind.Text => $"text '{c.Text}' {c.Position.X},{c.Position.Y} px{c.PixelSize}",
        UiDrawKind.Sprite => $"sprite {c.Name} {c.Rect.X},{c.Rect.Y} {c.Rect.Width}x{c.Rect.Height}",
        _ => c.Kind.ToString(),
    }).ToArray();

    /// <summary>
    /// Gives text by its position and anything else by the corner of its rectangle, leaving out
    /// sizes and icon indexes.
    /// </summary>
    private static string[] Pieces(UiDrawList list) => list.Commands.ToArray()
        .Select(c => c.Kind == UiDrawKind.Text ? $"{c.Text}@{c.Position.X},{c.Position.Y}" : $"{c.Name}@{c.Rect.X},{c.Rect.Y}")
        .ToArray();
}
