/*
 * Checks how pointer input becomes events on interface objects: which node is hit, which object up
 * the tree receives the event, and when a press counts as a drag or a click. A test builds boxes
 * and buttons on the harness canvas, runs a frame, then plays presses, moves and releases.
 * Recorders write to one shared journal that TakeJournal empties, so an assertion covers what
 * happened since the previous take. Calls on ui.Input only queue a change for the next frame,
 * while the harness's own Press, Move, Release and Tap run frames themselves.
 */
using System.Numerics;
using Game.Platform;
using Game.Platform.Scenes;
using Game.Platform.UI;

namespace Bellhop.Tests.UiToolkit;

public class PointerRoutingTests
{
    [Fact]
    public void TheTopmostRaycastTargetTakesThePointer()
    {
        using var ui = new UiHarness();
        Image a = UiHarness.Box("a", ui.Canvas, 0, 0, 200, 200);
        Image b = UiHarness.Box("b", ui.Canvas, 100, 100, 200, 200);
        Image glass = UiHarness.Box("glass", ui.Canvas, 0, 0, 400, 400);
        // The glass covers both boxes as the last sibling, so with this flag left on it would be
        // hit first and neither box would get the taps.
        glass.RaycastTarget = false;
        ui.Record(a);
        ui.Record(b);
        ui.Frame();

        // Box a spans 0 to 200 and b 100 to 300, so (150, 150) lies in both and the later sibling
        // wins; (50, 50) misses b.
        ui.Tap(new Vector2(150, 150));
        Assert.Equal(new[] { "b:Down", "b:Up", "b:Click" }, ui.TakeJournal());
        ui.Tap(new Vector2(50, 50));
        Assert.Equal(new[] { "a:Down", "a:Up", "a:Click" }, ui.TakeJournal());

        // Moving a sibling last puts it on top.
        a.Transform.SetAsLastSibling();
        ui.Tap(new Vector2(150, 150));
        Assert.Equal(new[] { "a:Down", "a:Up", "a:Click" }, ui.TakeJournal());

        // A canvas with a higher sort order is on top, whatever the order they were made in.
        var popupCanvas = new GameObject("popup").AddComponent<Canvas>();
        popupCanvas.SortOrder = 1;
        ui.Record(UiHarness.Box("popupBox", popupCanvas, 120, 120, 20, 20));
        ui.Canvas.SortOrder = 0;
        ui.Tap(new Vector2(130, 130));
        Assert.Equal(new[] { "popupBox:Down", "popupBox:Up", "popupBox:Click" }, ui.TakeJournal());
        popupCanvas.SortOrder = -1;
        ui.Tap(new Vector2(130, 130));
        Assert.Equal(new[] { "a:Down", "a:Up", "a:Click" }, ui.TakeJournal());
        // HitTest agrees with the tap just routed, and gives null at (500, 500), which is beyond
        // the 400-pixel glass and the other boxes.
        Assert.Same(a.Node, ui.Ui.HitTest(new Vector2(130, 130)));
        Assert.Null(ui.Ui.HitTest(new Vector2(500, 500)));
    }

    /// <summary>
    /// The node that is hit and the object that handles the event can differ: icon and label have
    /// no handlers, so their events climb to the button, while GetPressNode still names the child,
    /// even after the tap has ended.
    /// </summary>
    [Fact]
    public void EventsGoUpToTheNearestObjectThatHandlesThem()
    {
        using var ui = new UiHarness();
        Button button = MakeButton(ui, "button", 0, 0, 200, 100, out Func<int> clicks);
        Image icon = UiHarness.Box("icon", button.Node, 10, 10, 30, 30);
        Text label = RectNode.Create("label", button.Node).Add<Text>();
        label.RaycastTarget = true;
        label.Value = "Hotels";
        ui.Record(button);
        ui.Frame();

        ui.Tap(new Vector2(20, 20));
        Assert.Same(icon.Node, ui.Ui.Pointers.GetPressNode(0));
        ui.Tap(new Vector2(100, 50));
        Assert.Equal(2, clicks());
        Assert.Equal(new[] { "button:Down", "button:Up", "button:Click", "button:Down", "button:Up", "button:Click" }, ui.TakeJournal());
        Assert.Same(label.Node, ui.Ui.Pointers.GetPressNode(0));
    }

    /// <summary>
    /// The press fixes the receiver: a gets the drags and the up even while the pointer is over b
    /// or over empty space.
    /// </summary>
    [Fact]
    public void TheObjectThatGotTheDownKeepsTheDragAndTheUp()
    {
        using var ui = new UiHarness();
        Image a = UiHarness.Box("a", ui.Canvas, 0, 0, 100, 100);
        Image b = UiHarness.Box("b", ui.Canvas, 300, 0, 100, 100);
        Recorder recorder = ui.Record(a);
        ui.Record(b);
        ui.Frame();

        ui.Press(new Vector2(50, 50));
        // Three pixels from the press is too little to start a drag. The next move, 20 pixels
        // away, sends BeginDrag and the first Drag together.
        ui.Move(new Vector2(53, 50));
        Assert.Equal(new[] { "a:Down" }, ui.TakeJournal());

        ui.Move(new Vector2(70, 50));
        ui.Move(new Vector2(350, 50));
        ui.Move(new Vector2(900, 600));
        Assert.Equal(new[] { "a:BeginDrag", "a:Drag", "a:Drag", "a:Drag" }, ui.TakeJournal());
        // Delta is the step from the previous position, (900 - 350, 600 - 50), whereas
        // PressPosition stays where the pointer went down.
        Assert.Equal(new Vector2(550, 550), recorder.Last!.Delta);
        Assert.Equal(new Vector2(50, 50), recorder.Last.PressPosition);
        Assert.True(recorder.Last.IsDragging);

        // This move is queued without a frame, so it arrives together with the release: Drag
        // first, then Up and EndDrag. There is no Click because the pointer ends over b.
        ui.Input.MovePointer(0, new Vector2(350, 50));
        ui.Release();
        Assert.Equal(new[] { "a:Drag", "a:Up", "a:EndDrag" }, ui.TakeJournal());
    }

    [Fact]
    public void AClickNeedsTheDownAndTheUpOnTheSameButton()
    {
        using var ui = new UiHarness();
        Button first = MakeButton(ui, "first", 0, 0, 100, 100, out Func<int> firstClicks);
        Button second = MakeButton(ui, "second", 200, 0, 100, 100, out Func<int> secondClicks);
        ui.Frame();

        // Down on one, up on the other.
        ui.Press(new Vector2(50, 50));
        Assert.True(first.IsPressed);
        // The release carries its own position, so the pointer reaches the second button in the
        // very frame it goes up, and the first must still drop its pressed state.
        ui.Input.ReleasePointer(0, new Vector2(250, 50));
        ui.Frame();
        Assert.False(first.IsPressed);
        Assert.Equal((0, 0), (firstClicks(), secondClicks()));

        // Down on nothing, up on a button.
        ui.Press(new Vector2(150, 300));
        ui.Input.ReleasePointer(0, new Vector2(50, 50));
        ui.Frame();
        Assert.Equal((0, 0), (firstClicks(), secondClicks()));

        // Out and back in before the release still clicks; so do a press and release within one frame.
        ui.Press(new Vector2(50, 50));
        ui.Move(new Vector2(250, 50));
        ui.Move(new Vector2(40, 40));
        ui.Release();
        ui.Input.PressPointer(0, new Vector2(250, 50));
        ui.Input.ReleasePointer(0);
        ui.Frame();
        Assert.Equal((1, 1), (firstClicks(), secondClicks()));
    }

    [Fact]
    public void NonInteractableButtonsBlockThePointerButDoNotClick()
    {
        using var ui = new UiHarness();
        // The pad lies under the button and records what it gets, so an empty journal shows that a
        // disabled button stops the pointer instead of letting it fall through.
        Image joystick = FullScreenPad(ui);
        Button button = MakeButton(ui, "button", 0, 0, 100, 100, out Func<int> clicks);
        button.Interactable = false;
        ui.Frame();

        ui.Tap(new Vector2(50, 50));
        Assert.Equal(0, clicks());
        Assert.Empty(ui.TakeJournal());
        Assert.Equal(button.Colors.Disabled, DrawnColor(ui, button));

        // A press that loses interactability before its release does not click either.
        button.Interactable = true;
        ui.Press(new Vector2(50, 50));
        // The flag changes between down and up, so it has to count at the release, and the pressed
        // state must be cleared all the same.
        button.Interactable = false;
        ui.Release();
        Assert.Equal(0, clicks());
        Assert.False(button.IsPressed);

        // A group turns interaction off for its subtree; a group that does not block lets pointers through.
        button.Interactable = true;
        var group = button.Node.Add<CanvasGroup>();
        group.Interactable = false;
        ui.Tap(new Vector2(50, 50));
        Assert.Equal(0, clicks());
        group.Interactable = true;
        ui.Tap(new Vector2(50, 50));
        Assert.Equal(1, clicks());
        // Interaction is on again here, so the click count stays at 1 only because the pointer
        // passes through to the pad.
        group.BlocksRaycasts = false;
        ui.Tap(new Vector2(50, 50));
        Assert.Equal(1, clicks());
        Assert.Equal(new[] { "joystick:Down", "joystick:Up", "joystick:Click" }, ui.TakeJournal());
        Assert.Same(joystick.Node, ui.Ui.Pointers.GetPressNode(0));
    }

    [Fact]
    public void AFullScreenPadGetsOnlyPointersThatStartOnNothingElse()
    {
        using var ui = new UiHarness();
        UiInputSystem pointers = ui.Ui.Pointers;
        Image pad = FullScreenPad(ui);
        Recorder padEvents = pad.GetComponent<Recorder>()!;
        MakeButton(ui, "button", 0, 0, 100, 100, out Func<int> clicks);
        ui.Frame();

        // A press on the button never reaches the pad, even when it is dragged far over it.
        ui.Press(new Vector2(50, 50));
        Assert.True(pointers.PointerStartedOnUi(0));
        Assert.Equal("button", pointers.GetPressNode(0)!.GameObject.Name);
        ui.Move(new Vector2(600, 400));
        ui.Release();
        Assert.Empty(ui.TakeJournal());
        Assert.Equal(0, clicks());

        // A second finger on the pad while the first holds the button.
        ui.Press(new Vector2(50, 50), pointerId: 0);
        // Each pointer id keeps its own press. Pointer 1 drags the pad by (640 - 600, 380 - 400) =
        // (40, -20) while pointer 0 holds the button and later clicks it.
        ui.Press(new Vector2(600, 400), pointerId: 1);
        ui.Move(new Vector2(640, 380), pointerId: 1);
        Assert.Equal(new[] { "joystick:Down", "joystick:BeginDrag", "joystick:Drag" }, ui.TakeJournal());
        Assert.Equal(1, padEvents.Last!.PointerId);
        Assert.Equal(new Vector2(40, -20), padEvents.Last.Delta);
        Assert.Same(pad.Node, pointers.GetPressNode(1));
        ui.Release(pointerId: 1);
        ui.Release(pointerId: 0);
        Assert.Equal(1, clicks());
        // A drag does not cancel the click when the release is over the object that was pressed;
        // Click then comes between Up and EndDrag.
        Assert.Equal(new[] { "joystick:Up", "joystick:Click", "joystick:EndDrag" }, ui.TakeJournal());

        // Without the pad, a press on empty screen is not on the interface.
        pad.GameObject.SetActive(false);
        ui.Press(new Vector2(600, 400));
        Assert.False(pointers.PointerStartedOnUi(0));
        Assert.False(pointers.IsPointerOverUi(0));
        // Being over the interface follows the current position, but having started on it is
        // settled at the press, so the release over the button gives no click.
        ui.Move(new Vector2(50, 50));
        Assert.True(pointers.IsPointerOverUi(0));
        Assert.False(pointers.PointerStartedOnUi(0));
        ui.Release();
        Assert.Empty(ui.TakeJournal());
        Assert.Equal(1, clicks());
    }

    /// <summary>
    /// Tints multiply the image's own colour, so once the pointer has gone the drawn colour must
    /// return to exactly (1, 0.5, 0.5).
    /// </summary>
    [Fact]
    public void TheMouseHighlightsAndPressesTint()
    {
        using var ui = new UiHarness();
        Button button = MakeButton(ui, "button", 100, 100, 100, 100, out _);
        ((Image)button.TargetGraphic!).Color = new Color(1f, 0.5f, 0.5f);
        ui.Frame();
        Assert.Equal(new Color(1f, 0.5f, 0.5f), DrawnColor(ui, button));

        ui.Move(new Vector2(150, 150));
        Assert.True(button.IsHighlighted);
        Assert.Equal(Multiply(new Color(1f, 0.5f, 0.5f), button.Colors.Highlighted), DrawnColor(ui, button));
        ui.Press(new Vector2(150, 150));
        Assert.Equal(Multiply(new Color(1f, 0.5f, 0.5f), button.Colors.Pressed), DrawnColor(ui, button));
        ui.Release();
        ui.Move(new Vector2(500, 500));
        Assert.False(button.IsHighlighted);
        Assert.Equal(new Color(1f, 0.5f, 0.5f), DrawnColor(ui, button));

        // A button added before its image tints it too.
        RectNode other = UiHarness.Node("other", ui.Canvas, Vector2.Zero, new Vector2(400, 400), new Vector2(100, 100));
        var late = other.Add<Button>();
        other.Add<Image>();
        late.Interactable = false;
        Assert.Equal(late.Colors.Disabled, DrawnColor(ui, late));
    }

    [Fact]
    public void AThrowingHandlerIsLoggedAndTheRestGoesOn()
    {
        using var ui = new UiHarness();
        Button button = MakeButton(ui, "button", 0, 0, 100, 100, out Func<int> clicks);
        button.GameObject.AddComponent<Thrower>();
        // MakeButton subscribed its counter first, so the click is counted before this handler
        // throws.
        button.ON_CLICK += () => throw new InvalidOperationException("click handler");
        ui.Frame();

        ui.Tap(new Vector2(50, 50));
        ui.Tap(new Vector2(50, 50));

        Assert.Equal(2, clicks());
        Assert.False(button.IsPressed);
        // Each tap throws twice, once on the down and once on the click, so two taps log 4
        // exceptions.
        Assert.Equal(4, ui.Log.Lines.Count(line => line.StartsWith("exception", StringComparison.Ordinal)));
    }

    [Fact]
    public void HandlersThatHideTheirScreenDoNotBreakTheFrame()
    {
        using var ui = new UiHarness();
        RectNode screen = UiHarness.Node("screen", ui.Canvas, Vector2.Zero, Vector2.Zero, new Vector2(400, 400));
        Button close = MakeButton(ui, "close", 0, 0, 100, 100, out Func<int> clicks);
        close.Transform.SetParent(screen.Transform, worldPositionStays: false);
        // Deactivates the button's own parent while the tap is still being handled.
        close.ON_CLICK += () => screen.GameObject.SetActive(false);
        Image pad = FullScreenPad(ui);
        pad.Transform.SetAsFirstSibling();
        ui.Frame();

        ui.Tap(new Vector2(50, 50));
        Assert.Equal(1, clicks());
        Assert.False(screen.GameObject.ActiveInHierarchy);

        ui.Tap(new Vector2(50, 50));
        Assert.Equal(1, clicks());
        // The journal was not taken after the first tap, so three entries also show that the first
        // tap never reached the pad.
        Assert.Equal(new[] { "joystick:Down", "joystick:Up", "joystick:Click" }, ui.TakeJournal());
        ui.AssertNoExceptions();
    }

    /// <summary>
    /// Both lambdas share the captured local, so clicks() reads the count at the time of the call,
    /// not the one at creation.
    /// </summary>
    internal static Button MakeButton(UiHarness ui, string name, float x, float y, float width, float height, out Func<int> clicks)
    {
        Image image = UiHarness.Box(name, ui.Canvas, x, y, width, height);
        var button = image.Node.Add<Button>();
        int count = 0;
        button.ON_CLICK += () => count++;
        clicks = () => count;
        return button;
    }

    /// <summary>
    /// Being the first sibling puts the pad beneath the rest of its canvas, and a clear image still
    /// takes the pointer although nothing of it shows.
    /// </summary>
    internal static Image FullScreenPad(UiHarness ui)
    {
        RectNode node = RectNode.Create("joystick", ui.Canvas);
        node.Stretch();
        node.Transform.SetAsFirstSibling();
        var image = node.Add<Image>();
        image.Color = Color.Clear;
        ui.Record(image);
        return image;
    }

    /// <summary>
    /// Finds the button by its rectangle: the first plain Rect command in a freshly built draw list
    /// whose area equals the node's screen rect. Another box drawn earlier with the same rectangle
    /// would be taken for the button.
    /// </summary>
    private static Color DrawnColor(UiHarness ui, Button button)
    {
        UiRect rect = button.Node.ScreenRect;
        foreach (UiDrawCommand command in ui.Ui.BuildDrawList().Commands)
        {
            if (command.Kind == UiDrawKind.Rect && command.Rect == rect)
            {
                return command.Color;
            }
        }

        throw new InvalidOperationException("The button was not drawn.");
    }

    private static Color Multiply(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    private sealed class Thrower : Component, IPointerDownHandler
    {
        public void OnPointerDown(PointerEventData eventData) => throw new InvalidOperationException("down handler");
    }
}
