/*
 * Checks that instantiating an inactive slot template yields copies whose texts and click handlers
 * do not affect each other or the template. The copies go into a scroll list's content, and one
 * frame lays them out before the drawn texts and a tap are checked.
 */
using System.Numerics;
using Game.Platform.Scenes;
using Game.Platform.UI;

namespace Bellhop.Tests.UiToolkit;

public class TemplateCopyTests
{
    [Fact]
    public void CopiesOfASlotTemplateAreIndependentNodesWithTheirOwnTextsAndClicks()
    {
        using var ui = new UiHarness();
        ScrollView list = SliderAndScrollTests.MakeList(ui, 0, out RectNode content, out _, out _);
        RectNode template = RectNode.Create("slot", ui.Canvas);
        template.SizeDelta = new Vector2(0, 60);
        template.Add<Image>().Sprite = "HotelIcon1";
        template.Add<Button>();
        var label = RectNode.Create("label", template).Add<Text>();
        label.Node.Stretch();
        label.Value = "template";
        // An inactive template is not drawn, so its text stays out of the list checked below; the
        // copies start inactive too and must be switched on.
        template.GameObject.SetActive(false);

        var clicked = new List<int>();
        for (int i = 0; i < 3; i++)
        {
            // The handlers would otherwise share the loop variable and all report 3.
            int index = i;
            GameObject copy = GameObject.Instantiate(template.GameObject, content.Transform);
            copy.SetActive(true);
            copy.GetComponentInChildren<Text>()!.Value = "Hotel " + (i + 1);
            copy.GetComponent<Button>()!.ON_CLICK += () => clicked.Add(index);
        }

        UiDrawList drawn = ui.Frame();
        string[] texts = drawn.Commands.ToArray().Where(c => c.Kind == UiDrawKind.Text).Select(c => c.Text!).ToArray();
        Assert.Equal(new[] { "Hotel 1", "Hotel 2", "Hotel 3" }, texts);
        Assert.Equal("template", label.Value);
        Assert.Equal(180f, content.Size.Y);

        // The list starts at y 100 and slots are 60 high, so y 190 is the middle of the second
        // copy, index 1.
        ui.Tap(new Vector2(150, 100 + 60 + 30));
        Assert.Equal(new[] { 1 }, clicked);
        Assert.Equal(0f, list.MaxOffset);
        ui.AssertNoExceptions();
    }
}
