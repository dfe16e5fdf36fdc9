/*
 * Checks where nodes end up on screen: anchors, pivots, scaling, reparenting and the vertical and
 * horizontal layouts. Each test builds nodes under the harness canvas, runs a frame so canvas
 * scale and layouts are worked out, then compares ScreenRect in pixels through AssertRect. Layout
 * settings take effect in the next frame, whereas direct changes to a node's position, pivot or
 * scale show as soon as its rectangle is read. The default window is 1280 by 720, where one canvas
 * unit is one pixel.
 */
using System.Numerics;
using Game.Platform.Scenes;
using Game.Platform.UI;

namespace Bellhop.Tests.UiToolkit;

public class LayoutTests
{
    private const float Tolerance = 0.01f;

    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720. For 900 by 800 that is 0.703125
    /// from the width, not 1.11 from the height. The corner columns are the window size less 110
    /// and 60 scaled units, the node's size plus its 10-unit margin.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1.0, 1170.0, 660.0)]
    [InlineData(1920, 1080, 1.5, 1755.0, 990.0)]
    [InlineData(1001, 555, 0.770833, 916.2083, 508.75)]
    [InlineData(900, 800, 0.703125, 822.65625, 757.8125)]
    public void AnchorsFollowTheWindowAndTheCanvasScalesToFit(int width, int height, double scale, double cornerX, double cornerY)
    {
        using var ui = new UiHarness(width, height);
        float s = (float)scale;
        RectNode topLeft = UiHarness.Node("topLeft", ui.Canvas, Vector2.Zero, new Vector2(10, 20), new Vector2(100, 50));
        // The helper's pivot matches the anchor, so an offset of -10 leaves a gap of 10 between
        // the node's far corner and the window's.
        RectNode bottomRight = UiHarness.Node("bottomRight", ui.Canvas, Vector2.One, new Vector2(-10, -10), new Vector2(100, 50));
        RectNode centred = UiHarness.Node("centred", ui.Canvas, new Vector2(0.5f), Vector2.Zero, new Vector2(200, 100));
        RectNode stretched = RectNode.Create("stretched", ui.Canvas);
        stretched.Stretch(LayoutPadding.All(5));
        ui.Frame();

        Assert.Equal(s, ui.Canvas.ScaleFactor, Tolerance);
        AssertRect(new UiRect(10 * s, 20 * s, 100 * s, 50 * s), topLeft.ScreenRect);
        AssertRect(new UiRect((float)cornerX, (float)cornerY, 100 * s, 50 * s), bottomRight.ScreenRect);
        AssertRect(new UiRect((width / 2f) - (100 * s), (height / 2f) - (50 * s), 200 * s, 100 * s), centred.ScreenRect);
        AssertRect(new UiRect(5 * s, 5 * s, width - (10 * s), height - (10 * s)), stretched.ScreenRect);

        // The canvas spans the window and holds the whole reference area.
        Assert.True(ui.Canvas.Size.X >= 1280 - Tolerance && ui.Canvas.Size.Y >= 720 - Tolerance);
        Assert.Equal(width, ui.Canvas.Size.X * s, 0.05f);
    }

    [Fact]
    public void ComputedRectanglesFollowChangesAndStayPutOtherwise()
    {
        using var ui = new UiHarness();
        RectNode panel = UiHarness.Node("panel", ui.Canvas, Vector2.Zero, new Vector2(100, 100), new Vector2(200, 200));
        RectNode child = UiHarness.Node("child", panel, new Vector2(0.5f), new Vector2(10, 0), new Vector2(20, 20));
        ui.Frame();
        AssertRect(new UiRect(200, 190, 20, 20), child.ScreenRect);
        // An unchanged version over idle frames shows that the rectangle isn't recomputed without
        // cause.
        int version = child.Version;
        ui.Frames(3);
        Assert.Equal(version, child.Version);

        // Moving the parent moves the subtree; the child follows without being touched.
        panel.AnchoredPosition = new Vector2(200, 100);
        AssertRect(new UiRect(300, 190, 20, 20), child.ScreenRect);
        // The anchored position places the pivot, so moving the pivot to the centre shifts the
        // 200-wide panel back by 100 on both axes, and the child with it.
        panel.Pivot = new Vector2(0.5f);
        Assert.Equal(new Vector2(100, 0), panel.ScreenRect.Min);
        AssertRect(new UiRect(200, 90, 20, 20), child.ScreenRect);

        // Local scale scales the subtree about the pivot.
        panel.Transform.LocalScale = new Vector3(2, 2, 1);
        // The pivot stays at (200, 100) while the size doubles to 400, giving a corner at (0,
        // -100). The child's offset of 10 doubles as well, so its centre moves from x = 210 to
        // 220.
        AssertRect(new UiRect(0, -100, 400, 400), panel.ScreenRect);
        AssertRect(new UiRect(200, 80, 40, 40), child.ScreenRect);
        Assert.Equal(new Vector2(2, 2), child.ScreenScale);

        // Placing by screen position goes through the parent's scale.
        child.ScreenPosition = new Vector2(100, 150);
        Assert.Equal(new Vector2(100, 150), child.ScreenPosition);
        // The panel centre is at (200, 100) and its scale is 2, so (100, 150) lies at (-100 / 2,
        // 50 / 2) from it.
        Assert.Equal(new Vector2(-50, 25), child.AnchoredPosition);
        Assert.Equal(new Vector2(-50, -25), child.ScreenToLocal(new Vector2(0, 100)) - child.ScreenToLocal(new Vector2(100, 150)));

        // Moved to another parent, then a window resize.
        child.Transform.SetParent(ui.Canvas.Transform, worldPositionStays: false);
        child.AnchoredPosition = Vector2.Zero;
        AssertRect(new UiRect(630, 350, 20, 20), child.ScreenRect);
        ui.Input.SetWindowSize(2560, 1440);
        ui.Frame();
        AssertRect(new UiRect(1260, 700, 40, 40), child.ScreenRect);
    }

    [Fact]
    public void NodesOutsideACanvasHaveNoScreenArea()
    {
        using var ui = new UiHarness();
        var loose = new GameObject("loose").AddComponent<RectNode>();
        RectNode inner = RectNode.Create("inner", loose);
        ui.Frame();

        Assert.Null(inner.Canvas);
        Assert.True(inner.ScreenRect.IsEmpty);
        // Creates a node under the canvas for contrast, so a null Canvas above comes from the
        // missing parent and not from the lookup.
        Assert.Same(ui.Canvas, UiHarness.Node("inside", ui.Canvas, Vector2.Zero, Vector2.Zero, Vector2.One).Canvas);
    }

    [Fact]
    public void NestedLayoutsAreMeasuredBeforeTheyArePlaced()
    {
        using var ui = new UiHarness();
        RectNode list = UiHarness.Node("list", ui.Canvas, Vector2.Zero, new Vector2(100, 50), new Vector2(300, 0));
        var vertical = list.Add<VerticalLayout>();
        vertical.Padding = LayoutPadding.All(10);
        vertical.Spacing = 5;
        vertical.ControlChildWidth = true;
        vertical.ResizeToContent = true;

        RectNode rowA = Row(list, "rowA", 40);
        RectNode nested = RectNode.Create("nested", list);
        nested.SizeDelta = new Vector2(50, 0);
        var nestedLayout = nested.Add<VerticalLayout>();
        nestedLayout.Spacing = 2;
        nestedLayout.ResizeToContent = true;
        RectNode[] items = { Row(nested, "i0", 20), Row(nested, "i1", 20), Row(nested, "i2", 20) };
        RectNode rowC = Row(list, "rowC", 20);
        // An inactive row takes neither height nor spacing, so rowD follows the nested list
        // directly.
        rowC.GameObject.SetActive(false);
        RectNode rowD = Row(list, "rowD", 30);

        // Horizontal row inside row A: heights controlled, children right-aligned and centred vertically.
        var across = rowA.Add<HorizontalLayout>();
        across.Spacing = 4;
        across.ControlChildHeight = true;
        across.ChildAlignment = UiAlignment.MiddleRight;
        // The order is left, top, right, bottom: 6 is kept free at the right edge, and 5 above and
        // below leave 30 of row A's 40 for its children.
        across.Padding = new LayoutPadding(0, 5, 6, 5);
        RectNode narrow = RectNode.Create("narrow", rowA);
        narrow.SizeDelta = new Vector2(30, 99);
        RectNode wide = RectNode.Create("wide", rowA);
        wide.SizeDelta = new Vector2(50, 1);

        ui.Frame();

        // Three items of 20 and two gaps of 2 make 64. The outer list needs that figure before it
        // can place rowD or set its own height of 164.
        Assert.Equal(64f, nested.Size.Y, Tolerance);
        Assert.Equal(10 + 40 + 5 + 64 + 5 + 30 + 10, list.Size.Y, Tolerance);
        AssertRect(new UiRect(110, 60, 280, 40), rowA.ScreenRect);
        AssertRect(new UiRect(110, 105, 280, 64), nested.ScreenRect);
        AssertRect(new UiRect(110, 174, 280, 30), rowD.ScreenRect);
        // The nested layout doesn't control width, so items keep their 100. The third starts two
        // steps of 22 below y = 105.
        AssertRect(new UiRect(110, 149, 100, 20), items[2].ScreenRect);
        AssertRect(new UiRect(390 - 6 - 50 - 4 - 30, 65, 30, 30), narrow.ScreenRect);
        AssertRect(new UiRect(390 - 6 - 50, 65, 50, 30), wide.ScreenRect);

        // A row that becomes active takes its place and the list grows.
        rowC.GameObject.SetActive(true);
        ui.Frame();
        // 164 plus the row's 20 and one more gap of 5.
        Assert.Equal(189f, list.Size.Y, Tolerance);
        AssertRect(new UiRect(110, 174, 280, 20), rowC.ScreenRect);
        AssertRect(new UiRect(110, 199, 280, 30), rowD.ScreenRect);
    }

    /// <summary>
    /// Two 10-wide boxes and a gap of 10 make a 30 by 20 row in a 100 by 100 group. That leaves 70
    /// across and 80 down, of which the alignment uses none, half or all.
    /// </summary>
    [Theory]
    [InlineData(UiAlignment.TopLeft, 0f, 0f)]
    [InlineData(UiAlignment.MiddleCenter, 35f, 40f)]
    [InlineData(UiAlignment.BottomRight, 70f, 80f)]
    public void ChildAlignmentPlacesASmallRowInsideTheGroup(UiAlignment alignment, float x, float y)
    {
        using var ui = new UiHarness();
        RectNode group = UiHarness.Node("group", ui.Canvas, Vector2.Zero, Vector2.Zero, new Vector2(100, 100));
        var layout = group.Add<HorizontalLayout>();
        layout.ChildAlignment = alignment;
        layout.Spacing = 10;
        RectNode a = RectNode.Create("a", group);
        a.SizeDelta = new Vector2(10, 20);
        RectNode b = RectNode.Create("b", group);
        b.SizeDelta = new Vector2(10, 20);
        ui.Frame();

        AssertRect(new UiRect(x, y, 10, 20), a.ScreenRect);
        AssertRect(new UiRect(x + 20, y, 10, 20), b.ScreenRect);
    }

    [Fact]
    public void ControlledChildrenShareTheLengthEqually()
    {
        using var ui = new UiHarness();
        RectNode group = UiHarness.Node("group", ui.Canvas, Vector2.Zero, Vector2.Zero, new Vector2(100, 320));
        var layout = group.Add<VerticalLayout>();
        layout.ControlChildHeight = true;
        layout.ControlChildWidth = true;
        layout.Spacing = 10;
        layout.Padding = new LayoutPadding(5, 0, 5, 0);
        RectNode[] rows = { RectNode.Create("r0", group), RectNode.Create("r1", group), RectNode.Create("r2", group) };
        ui.Frame();

        for (int i = 0; i < rows.Length; i++)
        {
            // The two gaps take 20 of the 320, leaving 100 for each row, so rows start 110 apart.
            // Side padding of 5 narrows them to 90.
            AssertRect(new UiRect(5, i * 110, 90, 100), rows[i].ScreenRect);
        }
    }

    internal static void AssertRect(UiRect expected, UiRect actual)
    {
        // Compares each component on its own and prints both rectangles on failure. A NaN fails
        // too, since a comparison with NaN is false.
        Assert.True(
            MathF.Abs(expected.X - actual.X) < Tolerance && MathF.Abs(expected.Y - actual.Y) < Tolerance
            && MathF.Abs(expected.Width - actual.Width) < Tolerance && MathF.Abs(expected.Height - actual.Height) < Tolerance,
            $"Expected {expected}, got {actual}");
    }

    private static RectNode Row(RectNode parent, string name, float height)
    {
        RectNode row = RectNode.Create(name, parent);
        // The width of 100 holds just where the parent layout leaves width alone; the outer list
        // stretches its rows to 280.
        row.SizeDelta = new Vector2(100, height);
        return row;
    }
}
