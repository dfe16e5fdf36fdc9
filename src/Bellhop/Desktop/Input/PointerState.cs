using System.Numerics;

namespace Bellhop.Desktop.Input;

/// <summary>
/// Pointer 0 (the left mouse button) this frame, in window pixels: pressed, dragged (held and
/// moved) and released, the way a touch screen reports its first finger.
/// </summary>
public readonly record struct PointerState(Vector2 Position, Vector2 Delta, bool Held, bool Down, bool Drag, bool Up)
{
    public const int Id = 0;
}
