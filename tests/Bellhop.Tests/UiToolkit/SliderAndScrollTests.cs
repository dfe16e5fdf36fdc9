/*
 * Checks Slider and ScrollView by feeding scripted pointer and wheel input through UiHarness and
 * reading back values, offsets, screen rectangles and draw commands. Input only takes effect when
 * a frame runs: Press, Move, Release and Tap run their own frames, while direct calls on ui.Input
 * need a following Frame. The steps inside a test build on each other, so moving one shifts the
 * numbers expected after it. MakeSlider and MakeList build the fixtures and also serve the other
 * interface tests, so their positions and sizes are fixed points for those tests too.
 */
using System.Numerics;
using Game.Platform;
using Game.Platform.UI;

namespace Bellhop.Tests.UiToolkit;

public class SliderAndScrollTests
{
    [Fact]
    public void DraggingASliderSetsWholeValuesAndMovesFillAndHandle()
    {
        using var ui = new UiHarness();
        Slider slider = MakeSlider(ui, out RectNode fill, out RectNode handle);
        slider.MinValue = 1;
        slider.MaxValue = 5;
        slider.WholeNumbers = true;
        var changes = new List<float>();
        // Subscribing after the range is set keeps any change caused by raising the minimum to 1
        // out of the list.
        slider.ON_VALUE_CHANGED += changes.Add;
        ui.Frame();
        Assert.Equal(1f, slider.Value);

        // The track runs from x 100 to 300, so x 220 is 0.6 of the way: 1 + 0.6 * 4 = 3.4, which
        // rounds to 3. The fill and handle follow the rounded value, (3 - 1) / 4 = 0.5 of 200, not
        // the pointer.
        ui.Press(new Vector2(220, 110));
        Assert.Equal(3f, slider.Value);
        Assert.Equal(100f, fill.ScreenRect.Width, 0.01f);
        Assert.Equal(200f, handle.ScreenRect.Center.X, 0.01f);

        // The drag goes on although y 300 is far below the slider. x 290 gives 4.8, rounded to 5;
        // x 900 clamps to the same 5 and so adds no entry; x -50 clamps to 1.
        ui.Move(new Vector2(290, 300));
        ui.Move(new Vector2(900, 300));
        ui.Move(new Vector2(-50, 110));
        ui.Release();
        Assert.Equal(new[] { 3f, 5f, 1f }, changes);

        // Set by code: rounded and clamped, announced only when it changes and when asked.
        slider.Value = 2.6f;
        slider.Value = 3.4f;
        slider.SetValueWithoutNotify(4f);
        // 99 clamps to 5 and is announced because the silent call before it left the value at 4.
        slider.Value = 99f;
        Assert.Equal(new[] { 3f, 5f, 1f, 3f, 5f }, changes);

        // A non-interactable slider only shows its value.
        slider.Interactable = false;
        // On an interactable slider this tap at the left end would set 1.
        ui.Tap(new Vector2(100, 110));
        Assert.Equal(5f, slider.Value);
        Assert.Equal(200f, fill.ScreenRect.Width, 0.01f);
    }

    [Fact]
    public void AScrollViewClipsItsRowsAndScrollsByWheelAndDrag()
    {
        using var ui = new UiHarness();
        ScrollView scroll = MakeList(ui, 10, out RectNode content, out List<Button> rows, out Func<int> clicks);
        rows[1].GameObject.AddComponent<PressRecorder>().Journal = ui.Journal;
        UiDrawList list = ui.Frame();

        // Ten rows of 50 make 500, and the 300 high view leaves 200 to scroll.
        Assert.Equal(500f, content.Size.Y);
        Assert.Equal(200f, scroll.MaxOffset);
        // The first Rect is the list's own background, drawn outside the clip. Row 6 starts at y
        // 400, exactly on the view's bottom edge, so it is left out.
        Assert.Equal(
            new[] { "Rect", "PushClip", "Rect 0", "Rect 1", "Rect 2", "Rect 3", "Rect 4", "Rect 5", "PopClip" },
            Describe(list, rows));
        Assert.Equal(new UiRect(100, 100, 200, 300), list[1].Rect);
        Assert.False(list[list.Count - 1].HasClip);
        // Row 7 spans y 450 to 500 and would be hit here if hit testing ignored the clip; row 5
        // ends at 400, so 399 is its last whole unit.
        Assert.NotSame(rows[7].Node, ui.Ui.HitTest(new Vector2(150, 475)));
        Assert.Same(rows[5].Node, ui.Ui.HitTest(new Vector2(150, 399)));

        // The wheel moves by the sensitivity and stops at the ends.
        ui.Input.MovePointer(0, new Vector2(150, 200));
        ui.Input.Scroll(-1);
        ui.Frame();
        Assert.Equal(40f, scroll.Offset);
        Assert.Equal(60f, rows[0].Node.ScreenRect.Y);
        // 40 + 10 * 40 = 440 is cut to 200, which puts row 9 at y 350 to 400.
        ui.Input.Scroll(-10);
        ui.Frame();
        Assert.Equal(1f, scroll.NormalizedPosition);
        Assert.Same(rows[9].Node, ui.Ui.HitTest(new Vector2(150, 399)));
        ui.Input.Scroll(100);
        ui.Frame();
        Assert.Equal(0f, scroll.Offset);

        // A drag that starts on a row scrolls the list and takes the press away from the row's button.
        ui.Press(new Vector2(150, 175));
        // Five units of movement stay below the drag threshold, so row 1, at y 150 to 200, keeps
        // its press.
        ui.Move(new Vector2(150, 170));
        Assert.True(rows[1].IsPressed);
        ui.Move(new Vector2(150, 120));
        Assert.False(rows[1].IsPressed);
        Assert.True(scroll.IsDragging);
        // The offset counts from the press point, 175 - 120 = 55, so the five units moved before
        // the drag began are included.
        Assert.Equal(55f, scroll.Offset);
        ui.Move(new Vector2(150, -500));
        Assert.Equal(200f, scroll.Offset);
        ui.Release();
        Assert.False(scroll.IsDragging);
        Assert.Equal(new[] { "row1:Down", "row1:Up" }, ui.TakeJournal());
        Assert.Equal(0, clicks());

        // A tap on a row clicks it.
        ui.Tap(new Vector2(150, 380));
        Assert.Equal(1, clicks());

        // When the content shrinks the offset comes back into range.
        for (int i = 3; i < rows.Count; i++)
        {
            // Three rows of 50 remain, less than the view's 300, so the largest offset falls to 0
            // on the next frame.
            rows[i].GameObject.SetActive(false);
        }

        ui.Frame();
        Assert.Equal(0f, scroll.Offset);
        Assert.Equal(150f, content.Size.Y);
        Assert.Equal(100f, rows[0].Node.ScreenRect.Y);
    }

    internal static Slider MakeSlider(UiHarness ui, out RectNode fill, out RectNode handle)
    {
        RectNode node = UiHarness.Node("slider", ui.Canvas, Vector2.Zero, new Vector2(100, 100), new Vector2(200, 20));
        node.Add<Image>().Color = Color.Gray;
        fill = RectNode.Create("fill", node);
        fill.Stretch();
        fill.Add<Image>().Color = Color.Green;
        RectNode handleArea = RectNode.Create("handleArea", node);
        handleArea.Stretch();
        handle = RectNode.Create("handle", handleArea);
        // Both anchors sit on the left edge and span the full height, so the size delta means 20
        // wide with no extra height.
        handle.AnchorMin = Vector2.Zero;
        handle.AnchorMax = new Vector2(0, 1);
        handle.SizeDelta = new Vector2(20, 0);
        handle.Add<Image>().Sprite = "StarIcon";
        var slider = node.Add<Slider>();
        slider.FillRect = fill;
        slider.HandleRect = handle;
        return slider;
    }

    internal static ScrollView MakeList(UiHarness ui, int rowCount, out RectNode content, out List<Button> rows, out Func<int> clicks)
    {
        RectNode node = UiHarness.Node("list", ui.Canvas, Vector2.Zero, new Vector2(100, 100), new Vector2(200, 300));
        node.Add<Image>().Color = Color.Clear.WithAlpha(0.5f);
        content = RectNode.Create("content", node);
        // The content is anchored across the top edge and takes its width from the list; its
        // height comes from the layout through ResizeToContent.
        content.AnchorMin = Vector2.Zero;
        content.AnchorMax = new Vector2(1, 0);
        content.SizeDelta = Vector2.Zero;
        var layout = content.Add<VerticalLayout>();
        layout.ControlChildWidth = true;
        layout.ResizeToContent = true;
        var scroll = node.Add<ScrollView>();
        scroll.Content = content;

        // A lambda cannot capture an out parameter, so the handlers share this local and the
        // caller reads it live through the returned function.
        int count = 0;
        rows = new List<Button>();
        for (int i = 0; i < rowCount; i++)
        {
            RectNode row = RectNode.Create("row" + i, content);
            row.SizeDelta = new Vector2(0, 50);
            row.Add<Image>();
            var button = row.Add<Button>();
            button.ON_CLICK += () => count++;
            rows.Add(button);
        }

        clicks = () => count;
        return scroll;
    }

    /// <summary>
    /// Names a rectangle by the row whose current screen rectangle equals it exactly, so it must
    /// run before anything moves the rows. A rectangle that matches no row keeps the plain kind
    /// name.
    /// </summary>
    private static string[] Describe(UiDrawList list, List<Button> rows) => list.Commands.ToArray().Select(c =>
    {
        int row = rows.FindIndex(r => r.Node.ScreenRect == c.Rect);
        return c.Kind == UiDrawKind.Rect && row >= 0 ? $"Rect {row}" : c.Kind.ToString();
    }).ToArray();
}
