using System.Numerics;
using Game.Platform.Scenes;

namespace Game.Platform.UI;

/// <summary>What the input system remembers of one pointer between frames.</summary>
internal sealed class PointerTrack
{
    public PointerTrack(int pointerId)
    {
        Data = new PointerEventData(pointerId);
    }

    public PointerEventData Data { get; }

    /// <summary>Pressed as the interface saw it (a down that reached the interface and no up since).</summary>
    public bool Pressed { get; set; }

    /// <summary>The object that took the down and gets the up and the click.</summary>
    public GameObject? PressTarget { get; set; }

    /// <summary>The object that gets the drag events of this press.</summary>
    public GameObject? DragTarget { get; set; }

    public bool Dragging { get; set; }

    public bool ClickEligible { get; set; }

    /// <summary>The current or last press began on an interface node.</summary>
    public bool StartedOnUi { get; set; }

    /// <summary>The topmost node under the pointer this frame (kept up to date for the mouse and for pressed pointers).</summary>
    public RectNode? Over { get; set; }

    public Vector2 LastPosition { get; set; }

    public bool HasPosition { get; set; }
}
