/*
 * Checks the list of draw commands built for a frame, and that pointer hits agree with it where
 * they should. Tests build a small tree with UiHarness, call Frame to get the list, then compare
 * order, rectangles, colours and clips. Hit tests and taps on the same tree show where drawing and
 * input differ: clipping and inactive nodes affect both, while a transparent group affects drawing
 * alone. At the default window size canvas units equal pixels; the fill test uses a 1.5 scale
 * instead.
 */
using System.Numerics;
using Game.Platform;
using Game.Platform.Scenes;
using Game.Platform.UI;

namespace Bellhop.Tests.UiToolkit;

public class DrawListTests
{
    [Fact]
    public void CommandsComeInDrawingOrderParentsFirstAndCanvasesBySortOrder()
    {
        using var ui = new UiHarness();
        // Created before the panel but drawn after it, because sort order 10 outranks creation
        // order. With -1 the same canvas moves to the front of the list.
        var overlay = new GameObject("overlay").AddComponent<Canvas>();
        overlay.SortOrder = 10;
        UiHarness.Box("toast", overlay, 0, 0, 10, 10).Sprite = "StarIcon";
        Image panel = UiHarness.Box("panel", ui.Canvas, 0, 0, 300, 300);
        UiHarness.Box("first", panel.Node, 0, 0, 10, 10).Sprite = "LockIcon";
        Image second = UiHarness.Box("second", panel.Node, 0, 0, 10, 10);
        second.Sprite = "UpgradeIcon";
        UiHarness.Box("inner", second.Node, 0, 0, 5, 5).Sprite = "AdsIcon";
        UiHarness.Box("sibling", ui.Canvas, 0, 0, 10, 10).Sprite = "HotelIcon1";

        // Depth first: the panel, each child followed by its own children, then the panel's
        // sibling. The panel has no sprite, so it appears as Rect.
        Assert.Equal(new[] { "Rect", "LockIcon", "UpgradeIcon", "AdsIcon", "HotelIcon1", "StarIcon" }, Names(ui.Frame()));

        overlay.SortOrder = -1;
        Assert.Equal(new[] { "StarIcon", "Rect", "LockIcon", "UpgradeIcon", "AdsIcon", "HotelIcon1" }, Names(ui.Frame()));
    }

    [Fact]
    public void InactiveNodesAreNeitherDrawnNorHit()
    {
        using var ui = new UiHarness();
        Image panel = UiHarness.Box("panel", ui.Canvas, 0, 0, 300, 300);
        Image child = UiHarness.Box("child", panel.Node, 100, 100, 50, 50);
        child.Sprite = "CashIcon";
        ui.Record(panel);
        ui.Record(child);
        ui.Frame();
        // The point lies in both boxes; the child is drawn later, on top, so it wins until it is
        // deactivated.
        Assert.Same(child.Node, ui.Ui.HitTest(new Vector2(120, 120)));

        child.GameObject.SetActive(false);
        Assert.Equal(new[] { "Rect" }, Names(ui.Frame()));
        Assert.Same(panel.Node, ui.Ui.HitTest(new Vector2(120, 120)));

        child.GameObject.SetActive(true);
        // The child is active itself, but an inactive ancestor must hide it and keep taps from
        // reaching either node.
        panel.GameObject.SetActive(false);
        Assert.Empty(Names(ui.Frame()));
        ui.Tap(new Vector2(120, 120));
        Assert.Empty(ui.TakeJournal());

        // A disabled graphic draws nothing and is not hit, but its children still are.
        panel.GameObject.SetActive(true);
        panel.Enabled = false;
        Assert.Equal(new[] { "CashIcon" }, Names(ui.Frame()));
        Assert.Null(ui.Ui.HitTest(new Vector2(20, 20)));
        Assert.Same(child.Node, ui.Ui.HitTest(new Vector2(120, 120)));

        // So is a whole canvas.
        ui.Canvas.GameObject.SetActive(false);
        Assert.Empty(Names(ui.Frame()));
        Assert.Null(ui.Ui.HitTest(new Vector2(120, 120)));
    }

    [Fact]
    public void ImagesCarryFillsCornersAndGroupAlpha()
    {
        using var ui = new UiHarness(1920, 1080);
        RectNode panel = UiHarness.Node("panel", ui.Canvas, Vector2.Zero, new Vector2(100, 100), new Vector2(400, 100));
        var group = panel.Add<CanvasGroup>();
        group.Alpha = 0.5f;
        Image bar = UiHarness.Box("bar", panel, 0, 0, 200, 20);
        bar.Color = new Color(1, 0, 0, 0.8f);
        bar.CornerRadius = 6;
        bar.FillAmount = 0.25f;
        Image ring = UiHarness.Box("ring", panel, 0, 30, 40, 40);
        ring.Sprite = "StarIcon";
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = FillOrigin.Top;
        ring.FillAmount = 0.6f;
        Image icon = UiHarness.Box("icon", panel, 100, 30, 80, 40);
        icon.Sprite = "CashIcon";
        icon.PreserveAspect = true;
        Image right = UiHarness.Box("right", panel, 0, 80, 100, 10);
        right.FillOrigin = FillOrigin.Right;
        right.FillAmount = 0.3f;
        UiDrawList list = ui.Frame();

        UiDrawCommand barCommand = list[0];
        // The window is 1.5 times 1280 by 720, so the panel offset of 100 becomes 150 and the 200
        // by 20 bar becomes 300 by 30. A quarter fill shows 75 of the 300, radius 6 becomes 9, and
        // alpha is 0.8 times the group's 0.5.
        Assert.Equal(new UiRect(150, 150, 300, 30), barCommand.Rect);
        Assert.Equal(new UiRect(150, 150, 75, 30), barCommand.VisibleRect);
        Assert.Equal(9f, barCommand.CornerRadius);
        Assert.Equal(0.4f, barCommand.Color.A, 0.0001f);
        UiDrawCommand ringCommand = list[1];
        Assert.Equal((FillMethod.Radial360, FillOrigin.Top, 0.6f, true), (ringCommand.FillMethod, ringCommand.FillOrigin, ringCommand.FillAmount, ringCommand.FillClockwise));
        // A radial fill cuts by angle, so the visible rectangle stays whole and the fill amount
        // travels in the command.
        Assert.Equal(ringCommand.Rect, ringCommand.VisibleRect);
        // The 120 by 60 pixel box starts at x = 300. The square sprite is fitted to 60 by 60 and
        // centred, leaving 30 on each side.
        Assert.Equal(new UiRect(330, 195, 60, 60), list[2].Rect);
        // Filled from the right: 0.3 of 150 is 45, so the visible part starts 105 in from the left
        // edge.
        Assert.Equal(new UiRect(150 + 105, 270, 45, 15), list[3].VisibleRect);

        // A fully transparent group hides its subtree from drawing, not from pointers.
        group.Alpha = 0f;
        Assert.Equal(0, ui.Frame().Count);
        Assert.Same(bar.Node, ui.Ui.HitTest(new Vector2(160, 160)));
    }

    [Fact]
    public void NestedClipsIntersectAndEachPopRestoresTheOuterClip()
    {
        using var ui = new UiHarness();
        RectNode outer = UiHarness.Node("outer", ui.Canvas, Vector2.Zero, new Vector2(0, 0), new Vector2(200, 200));
        outer.ClipChildren = true;
        RectNode inner = UiHarness.Node("inner", outer, Vector2.Zero, new Vector2(100, 100), new Vector2(200, 200));
        inner.ClipChildren = true;
        Image deep = UiHarness.Box("deep", inner, 0, 0, 50, 50);
        // Covers 220 to 270 on both axes, outside the 100 to 200 area where the two clips overlap.
        // It must therefore give no draw command and, further down, no hit at (230, 230).
        Image beyond = UiHarness.Box("beyond", inner, 120, 120, 50, 50);
        UiDrawList list = ui.Frame();

        Assert.Equal(new[] { UiDrawKind.PushClip, UiDrawKind.PushClip, UiDrawKind.Rect, UiDrawKind.PopClip, UiDrawKind.PopClip }, list.Commands.ToArray().Select(c => c.Kind));
        Assert.Equal(new UiRect(0, 0, 200, 200), list[0].Rect);
        Assert.Equal(new UiRect(100, 100, 100, 100), list[1].Rect);
        // The first pop carries the outer rectangle to go back to; the last one leaves no clip at
        // all.
        Assert.Equal((true, new UiRect(0, 0, 200, 200)), (list[3].HasClip, list[3].Rect));
        Assert.False(list[4].HasClip);
        Assert.Same(deep.Node, ui.Ui.HitTest(new Vector2(110, 110)));
        Assert.Null(ui.Ui.HitTest(new Vector2(230, 230)));
        Assert.NotNull(beyond);
    }

    [Fact]
    public void AMinimizedWindowAndNonsensePointersBreakNothing()
    {
        using var ui = new UiHarness();
        Button button = PointerRoutingTests.MakeButton(ui, "button", 0, 0, 100, 100, out Func<int> clicks);
        var text = RectNode.Create("label", button.Node).Add<Text>();
        text.Value = "Level <sprite=\"StarIcon\" index=0>";
        // A zero-sized window gives scale 0. The frame must draw nothing and the tap must not
        // click, without an exception from dividing by that scale.
        ui.Input.SetWindowSize(0, 0);
        Assert.Equal(0, ui.Frame().Count);
        ui.Tap(new Vector2(50, 50));
        Assert.Equal(0, clicks());
        Assert.Equal(0f, ui.Canvas.ScaleFactor);

        ui.Input.SetWindowSize(1280, 720);
        ui.Press(new Vector2(50, 50));
        // Non-finite input arrives between press and release. The click must still count, so the
        // bad position may not move the pointer off the button.
        ui.Move(new Vector2(float.NaN, float.PositiveInfinity));
        ui.Input.Scroll(float.NaN);
        ui.Release();
        Assert.Equal(1, clicks());
        Assert.True(ui.Frame().Count >= 2);
        ui.AssertNoExceptions();
    }

    /// <summary>
    /// Sprites are shown by name and other commands by kind, which keeps the expected order
    /// readable.
    /// </summary>
    private static string[] Names(UiDrawList list) =>
        list.Commands.ToArray().Select(c => c.Kind == UiDrawKind.Sprite ? c.Name! : c.Kind.ToString()).ToArray();
}
