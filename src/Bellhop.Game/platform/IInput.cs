using System.Numerics;

namespace Game.Platform;

/// <summary>
/// What the player did during the current frame, polled by the host before the frame runs. Positions are window
/// pixels from the top-left corner, x right and y down. Pointer 0 is the left mouse button (or the first touch);
/// ids outside <c>0 .. PointerCount - 1</c> and keys the host does not know read as released and never throw.
/// </summary>
public interface IInput
{
    /// <summary>Width of the window's drawing area in pixels (0 while minimized).</summary>
    int WindowWidth { get; }

    /// <summary>Height of the window's drawing area in pixels (0 while minimized).</summary>
    int WindowHeight { get; }

    /// <summary>Number of pointer ids the host reports.</summary>
    int PointerCount { get; }

    /// <summary>The pointer is pressed now (button held or finger on the screen).</summary>
    bool IsPointerHeld(int pointerId);

    /// <summary>The pointer went down during this frame.</summary>
    bool IsPointerDown(int pointerId);

    /// <summary>The pointer went up during this frame.</summary>
    bool IsPointerUp(int pointerId);

    /// <summary>Where the pointer is (for the mouse also while no button is held).</summary>
    Vector2 GetPointerPosition(int pointerId);

    /// <summary>Wheel notches turned during this frame; positive away from the player (scrolls up).</summary>
    float MouseWheel { get; }

    bool IsKeyHeld(Key key);

    /// <summary>The key went down during this frame.</summary>
    bool IsKeyPressed(Key key);

    /// <summary>The key went up during this frame.</summary>
    bool IsKeyReleased(Key key);

    bool IsGamepadConnected { get; }

    /// <summary>The first gamepad's left stick, each axis in [-1, 1], x right and y up (pushed forward is +y); zero when none is connected.</summary>
    Vector2 GamepadLeftStick { get; }
}
