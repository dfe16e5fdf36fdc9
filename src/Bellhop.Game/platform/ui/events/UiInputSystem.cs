using System.Numerics;
using Game.Platform;
using Game.Platform.Scenes;

namespace Game.Platform.UI;

/// <summary>
/// Routes the pointers to the interface, first in every frame (<see cref="FrameStage.Input"/>): lays the canvases
/// out for the window, hit-tests the topmost raycast target under each pointer (later siblings over earlier ones,
/// higher canvas sort orders over lower ones, clipped parts not hit) and sends the events up from there to the
/// nearest object that handles each:
/// <list type="bullet">
/// <item>down: to the nearest <see cref="IPointerDownHandler"/> (or, without one, the nearest click handler): that
/// object keeps the press, and gets the up and possibly the click;</item>
/// <item>drag: the nearest <see cref="IDragHandler"/> at the press keeps the drag, from the first frame the pointer
/// is <see cref="DragThreshold"/> pixels from where it went down until release, wherever it moves; if that is not
/// the pressed object, the press ends there (the pressed object gets its up and no click);</item>
/// <item>click: on release, when the nearest click handler under the pointer is the pressed object;</item>
/// <item>scroll: the mouse wheel, to the nearest <see cref="IScrollHandler"/> under the mouse;</item>
/// <item>enter and exit: as the mouse (pointer 0) moves between objects.</item>
/// </list>
/// A pointer that hits nothing of the interface reaches no handler, so a full-screen node at the bottom of the tree
/// (the joystick) gets exactly the pointers that nothing above it took. Game code that reads the raw pointers asks
/// <see cref="PointerStartedOnUi"/> so that a press that began on a button never steers.
/// </summary>
public sealed class UiInputSystem : IFrameSystem
{
    private readonly UiSystem _ui;
    private readonly PointerTrack[] _tracks;
    private RectNode? _hovered;

    internal UiInputSystem(UiSystem ui)
    {
        _ui = ui;
        _tracks = new PointerTrack[Math.Max(1, ui.Input.PointerCount)];
        for (int i = 0; i < _tracks.Length; i++)
        {
            _tracks[i] = new PointerTrack(i);
        }
    }

    /// <summary>Distance in window pixels a press must move before it becomes a drag (so a shaky click still clicks).</summary>
    public float DragThreshold { get; set; } = 8f;

    public int PointerCount => _tracks.Length;

    /// <summary>The pointer is over an interface node now (known for the mouse and for pressed pointers).</summary>
    public bool IsPointerOverUi(int pointerId) => Valid(pointerId) && _tracks[pointerId].Over != null;

    /// <summary>The pointer's current press (or its last one, once released) began on an interface node.</summary>
    public bool PointerStartedOnUi(int pointerId) => Valid(pointerId) && _tracks[pointerId].StartedOnUi;

    /// <summary>The topmost node the pointer's current or last press began on, or null.</summary>
    public RectNode? GetPressNode(int pointerId) => Valid(pointerId) ? _tracks[pointerId].Data.PressNode : null;

    /// <summary>The topmost node under the pointer this frame, or null.</summary>
    public RectNode? GetNodeUnderPointer(int pointerId) => Valid(pointerId) ? _tracks[pointerId].Over : null;

    /// <summary>The interface sees the pointer as pressed (it went down while the interface was running).</summary>
    public bool IsPointerPressed(int pointerId) => Valid(pointerId) && _tracks[pointerId].Pressed;

    public void Tick(ITime time)
    {
        _ui.Layout();
        IInput input = _ui.Input;
        int count = Math.Min(_tracks.Length, input.PointerCount);
        for (int id = 0; id < count; id++)
        {
            Process(input, _tracks[id], id);
        }

        UpdateHover();
        float wheel = input.MouseWheel;
        if (wheel != 0f && float.IsFinite(wheel))
        {
            PointerTrack mouse = _tracks[0];
            mouse.Data.ScrollDelta = wheel;
            UiEvents.SendUpwards(mouse.Over?.GameObject, UiEventKind.Scroll, mouse.Data);
            mouse.Data.ScrollDelta = 0f;
        }
    }

    private static bool Finite(Vector2 value) => float.IsFinite(value.X) && float.IsFinite(value.Y);

    private void Process(IInput input, PointerTrack track, int id)
    {
        Vector2 position = input.GetPointerPosition(id);
        if (!Finite(position))
        {
            position = track.LastPosition;
        }

        bool down = input.IsPointerDown(id);
        bool up = input.IsPointerUp(id);
        bool held = input.IsPointerHeld(id);
        PointerEventData data = track.Data;
        data.Delta = track.HasPosition ? position - track.LastPosition : Vector2.Zero;
        data.Position = position;
        track.LastPosition = position;
        track.HasPosition = true;

        track.Over = id == 0 || held || down || up || track.Pressed ? _ui.HitTestLaidOut(position) : null;

        if (down)
        {
            if (track.Pressed)
            {
                // The up of the last press was never seen.
                Release(track);
            }

            Press(track);
        }
        else if (track.Pressed && data.IsMoving)
        {
            Move(track);
        }

        if (track.Pressed && (up || !held))
        {
            if (down)
            {
                // Pressed and released within one frame: the handlers of the down may have changed what is under it.
                track.Over = _ui.HitTestLaidOut(position);
            }

            Release(track);
        }
    }

    private void Press(PointerTrack track)
    {
        PointerEventData data = track.Data;
        RectNode? hit = track.Over;
        track.Pressed = true;
        track.StartedOnUi = hit != null;
        track.Dragging = false;
        track.ClickEligible = true;
        data.PressPosition = data.Position;
        data.PressNode = hit;
        data.IsDragging = false;
        Vector2 delta = data.Delta;
        data.Delta = Vector2.Zero;

        GameObject? start = hit?.GameObject;
        track.DragTarget = UiEvents.FindHandler(start, UiEventKind.Drag);
        track.PressTarget = UiEvents.SendUpwards(start, UiEventKind.Down, data)
            ?? UiEvents.FindHandler(start, UiEventKind.Click);
        data.Delta = delta;
    }

    private void Move(PointerTrack track)
    {
        PointerEventData data = track.Data;
        if (!track.Dragging && track.DragTarget != null
            && Vector2.Distance(data.Position, data.PressPosition) >= DragThreshold)
        {
            track.Dragging = true;
            data.IsDragging = true;
            if (track.PressTarget != null && track.PressTarget != track.DragTarget)
            {
                // The press became a drag of something else (a list scrolled through a button).
                UiEvents.Send(track.PressTarget, UiEventKind.Up, data);
                track.PressTarget = null;
                track.ClickEligible = false;
            }

            UiEvents.Send(track.DragTarget, UiEventKind.BeginDrag, data);
        }

        if (track.Dragging)
        {
            UiEvents.Send(track.DragTarget, UiEventKind.Drag, data);
        }
    }

    private void Release(PointerTrack track)
    {
        PointerEventData data = track.Data;
        GameObject? pressed = track.PressTarget;
        GameObject? dragged = track.Dragging ? track.DragTarget : null;
        track.Pressed = false;
        track.PressTarget = null;
        track.DragTarget = null;
        track.Dragging = false;

        if (pressed != null)
        {
            UiEvents.Send(pressed, UiEventKind.Up, data);
            if (track.ClickEligible && UiEvents.FindHandler(track.Over?.GameObject, UiEventKind.Click) == pressed)
            {
                UiEvents.Send(pressed, UiEventKind.Click, data);
            }
        }

        if (dragged != null)
        {
            UiEvents.Send(dragged, UiEventKind.EndDrag, data);
        }

        track.ClickEligible = false;
        data.IsDragging = false;
    }

    private void UpdateHover()
    {
        RectNode? now = _tracks[0].Over;
        RectNode? before = _hovered is { IsDestroyed: false } ? _hovered : null;
        if (now == before)
        {
            _hovered = now;
            return;
        }

        _hovered = now;
        PointerEventData data = _tracks[0].Data;
        Transform? common = CommonAncestor(before?.Transform, now?.Transform);
        for (Transform? t = before?.Transform; t != null && t != common; t = t.Parent)
        {
            UiEvents.Send(t.GameObject, UiEventKind.Exit, data);
        }

        for (Transform? t = now?.Transform; t != null && t != common; t = t.Parent)
        {
            UiEvents.Send(t.GameObject, UiEventKind.Enter, data);
        }
    }

    private static Transform? CommonAncestor(Transform? a, Transform? b)
    {
        if (a == null || b == null)
        {
            return null;
        }

        for (Transform? t = a; t != null; t = t.Parent)
        {
            if (b.IsChildOf(t))
            {
                return t;
            }
        }

        return null;
    }

    private bool Valid(int pointerId) => (uint)pointerId < (uint)_tracks.Length;
}
