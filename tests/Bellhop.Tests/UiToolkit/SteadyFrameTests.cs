/*
 * Guards the rule that a running interface allocates no managed memory per frame once warmed up.
 * Hud.Build assembles a screen of panels, texts, buttons, a radial image and a scroll list, and
 * Step plays one scripted frame on it, chosen purely by frame number. The test runs Step for a
 * warm-up stretch, then measures the thread's allocated bytes over a longer one. Click and draw
 * counts prove that the measured frames did real work.
 */
using System.Numerics;
using Bellhop.Tests.Support;
using Game.Platform;
using Game.Platform.UI;

namespace Bellhop.Tests.UiToolkit;

[Collection(AllocationCollection.Name)]
public class SteadyFrameTests
{
    [Fact]
    public void AHudOfFortyNodesRunsAndDrawsWithoutAllocating()
    {
        using var ui = new UiHarness();
        Hud hud = Hud.Build(ui);
        Assert.InRange(hud.NodeCount, 40, 60);

        // Two full 60-frame cycles, enough to run both wheel directions, let one-time allocations
        // such as buffer growth and first-call setup happen before measuring.
        for (int frame = 0; frame < 120; frame++)
        {
            Step(ui, hud, frame);
        }

        int clicksBefore = hud.Clicks();
        long before = GC.GetAllocatedBytesForCurrentThread();
        // 300 frames are five cycles with one button click in each, hence the five clicks expected
        // below.
        for (int frame = 120; frame < 420; frame++)
        {
            Step(ui, hud, frame);
        }

        // The difference is taken before the assertions, because their own allocations, such as
        // boxed arguments, would otherwise be counted. The counter covers the current thread only.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(5, hud.Clicks() - clicksBefore);
        // An interface that drew nothing would also allocate nothing, so the draw list must hold a
        // realistic number of commands.
        Assert.True(ui.Ui.DrawList.Count > 30);
        ui.AssertNoExceptions();
    }

    /// <summary>One frame of play: the mouse wanders, clicks, drags the list and turns the wheel; a plain text and bars change.</summary>
    private static void Step(UiHarness ui, Hud hud, int frame)
    {
        // The script repeats each 60 frames: click at 0 and 1, wander from 2 to 29, drag the list
        // from 30 to 40, turn the wheel at 50.
        int t = frame % 60;
        switch (t)
        {
            case 0:
                // This point lies on the first button: the panels of 220 and 300 plus two gaps of
                // 10 put it at x 540 to 620.
                ui.Input.PressPointer(0, new Vector2(580, 30));
                break;
            case 1:
                ui.Input.ReleasePointer(0);
                break;
            case 30:
                ui.Input.PressPointer(0, new Vector2(150, 300));
                break;
            case 40:
                ui.Input.ReleasePointer(0);
                break;
            case 50:
                // The direction alternates between cycles, at frame 50 down and at frame 110 up,
                // so the list does not just rest against one end. The pointer still lies over the
                // list from the drag.
                ui.Input.Scroll(frame % 120 == 50 ? -1 : 1);
                break;
        }

        if (t is > 1 and < 30)
        {
            ui.Input.MovePointer(0, new Vector2(1000 + (t * 10), 20 + (t * 3)));
        }
        else if (t is > 30 and < 40)
        {
            // Moves up 12 units a frame, from y 288 to y 192, which is far enough to become a
            // scroll drag rather than a press on a row.
            ui.Input.MovePointer(0, new Vector2(150, 300 - ((t - 30) * 12)));
        }

        hud.Progress.Value = frame % 40;
        hud.Ring.FillAmount = (frame % 100) / 100f;
        // Cycles through strings made in advance; formatting a number here would itself allocate.
        // Texts with sprite tags stay constant during the run, so the result says nothing about
        // changing those.
        hud.CashText.Value = hud.CashValues[frame % hud.CashValues.Length];
        ui.Frame();
    }

    private sealed class Hud
    {
        public required Slider Progress { get; init; }

        public required Image Ring { get; init; }

        public required Text CashText { get; init; }

        public required string[] CashValues { get; init; }

        public required Func<int> Clicks { get; init; }

        public int NodeCount { get; init; }

        public static Hud Build(UiHarness ui)
        {
            RectNode canvas = ui.Canvas;
            // Without a journal the recorder has no growing list of event strings, which would
            // spoil the allocation count.
            PointerRoutingTests.FullScreenPad(ui).GetComponent<Recorder>()!.Journal = null;
            RectNode ring = UiHarness.Node("ring", canvas, Vector2.Zero, new Vector2(500, 500), new Vector2(170, 170));
            ring.Add<Image>().Sprite = "JoystickRing";
            UiHarness.Box("knob", ring, 60, 60, 50, 50).Sprite = "JoystickKnob";

            RectNode top = UiHarness.Node("top", canvas, Vector2.Zero, Vector2.Zero, new Vector2(1280, 80));
            top.Add<HorizontalLayout>().Spacing = 10;
            Image cashPanel = UiHarness.Box("cashPanel", top, 0, 0, 220, 60);
            cashPanel.CornerRadius = 12;
            var cashText = RectNode.Create("cash", cashPanel.Node).Add<Text>();
            cashText.Node.Stretch();
            UiHarness.Box("cashIcon", cashPanel.Node, 0, 0, 40, 40).Sprite = "CashIcon";
            Image levelPanel = UiHarness.Box("levelPanel", top, 0, 0, 300, 60);
            var levelText = RectNode.Create("level", levelPanel.Node).Add<Text>();
            levelText.Value = "Level 3 <sprite=\"StarIcon\" index=0>";
            Slider progress = SliderAndScrollTests.MakeSlider(ui, out _, out _);
            // MakeSlider places the slider under the canvas; dropping the world position keeps its
            // local placement, now relative to the panel.
            progress.Transform.SetParent(levelPanel.Transform, worldPositionStays: false);
            progress.MaxValue = 40;
            // Blocks pointer input only; Step still sets the value from code.
            progress.Interactable = false;
            RectNode.Create("progressText", levelPanel.Node).Add<Text>().Value = "12/40";

            // One counter shared by the three buttons. Clicks on list rows go to MakeList's own
            // counter, which is discarded below, so they cannot disturb the expected total.
            int clicks = 0;
            for (int i = 0; i < 3; i++)
            {
                Image buttonImage = UiHarness.Box("button" + i, top, 0, 0, 80, 60);
                buttonImage.Node.Add<Button>().ON_CLICK += () => clicks++;
                RectNode.Create("label", buttonImage.Node).Add<Text>().Value = i == 0 ? "Hotels" : "Dev";
            }

            RectNode booster = UiHarness.Node("booster", canvas, new Vector2(1, 0.5f), Vector2.Zero, new Vector2(120, 160));
            booster.Add<CanvasGroup>().Alpha = 0.9f;
            Image ringImage = UiHarness.Box("offerRing", booster, 10, 10, 100, 100);
            ringImage.Sprite = "Circle";
            ringImage.FillMethod = FillMethod.Radial360;
            UiHarness.Box("offerIcon", booster, 30, 30, 60, 60).Sprite = "AdsIcon";
            RectNode.Create("timer", booster).Add<Text>().Value = "00:30";

            ScrollView list = SliderAndScrollTests.MakeList(ui, 8, out _, out List<Button> rows, out _);
            foreach (Button row in rows)
            {
                RectNode.Create("rowLabel", row.Node).Add<Text>().Value = "Hotel <sprite=\"HotelIcon1\" index=0>";
            }

            ui.Frame();
            // A canvas that cannot be found through its own object yields a node count of 0, which
            // fails the test's range check.
            return new Hud
            {
                Progress = progress,
                Ring = ringImage,
                CashText = cashText,
                CashValues = new[] { "1,234", "1,235", "12.5K" },
                Clicks = () => clicks,
                NodeCount = canvas.GameObject.GetComponentInChildren<Canvas>() == null ? 0 : CountNodes(canvas),
            };
        }

        private static int CountNodes(RectNode root)
        {
            var nodes = new List<RectNode>();
            root.GameObject.GetComponentsInChildren(nodes);
            return nodes.Count;
        }
    }
}
