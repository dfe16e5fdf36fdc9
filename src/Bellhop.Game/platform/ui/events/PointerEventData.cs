using System.Numerics;

namespace Game.Platform.UI;

/// <summary>
/// What a pointer handler is told. One instance per pointer id is reused for every event of that pointer: read it
/// during the call, do not keep it.
/// </summary>
public sealed class PointerEventData
{
    internal PointerEventData(int pointerId)
    {
        PointerId = pointerId;
    }

    /// <summary>0 for the left mouse button or the first touch.</summary>
    public int PointerId { get; }

    /// <summary>Where the pointer is, in window pixels from the top-left corner.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>How far it moved since the last frame, in window pixels (zero in the down event).</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the current press began.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The pointer moved during this frame.</summary>
    public bool IsMoving => Delta != Vector2.Zero;

    /// <summary>The press has moved beyond the drag threshold and is being dragged.</summary>
    public bool IsDragging { get; internal set; }

    /// <summary>The topmost node the press began on (null when it began on no interface).</summary>
    public RectNode? PressNode { get; internal set; }

    /// <summary>Scroll events: wheel notches of this frame, positive away from the player.</summary>
    public float ScrollDelta { get; internal set; }
}
