/*
 * Copies the window's size, pointer, wheel and gamepad state from raylib in Poll and answers the
 * game from that copy until the next Poll. Key queries differ: they map the game's key to raylib's
 * and ask raylib at the moment of the call. The host polls after the window begins its frame and
 * before the game runs, so a game frame sees one steady pointer state.
 */
using System.Numerics;
using Game.Platform;
using Raylib_cs;

namespace Bellhop.Desktop.Host;

/// <summary>The window's mouse, keyboard and first gamepad as the game reads them; polled once per frame.</summary>
public sealed class RaylibInput : IInput
{
    private const float DeadZone = 0.15f;

    /// <summary>
    /// Indexed by the numeric value of the game's Key, so the order must match that enum: 1 gives W
    /// and 25 gives Nine. Entry 0 means no key.
    /// </summary>
    private static readonly KeyboardKey[] _keys =
    {
        KeyboardKey.Null, KeyboardKey.W, KeyboardKey.A, KeyboardKey.S, KeyboardKey.D,
        KeyboardKey.Up, KeyboardKey.Down, KeyboardKey.Left, KeyboardKey.Right,
        KeyboardKey.Escape, KeyboardKey.Enter, KeyboardKey.Space, KeyboardKey.C, KeyboardKey.F11,
        KeyboardKey.LeftAlt, KeyboardKey.RightAlt,
        KeyboardKey.Zero, KeyboardKey.One, KeyboardKey.Two, KeyboardKey.Three, KeyboardKey.Four,
        KeyboardKey.Five, KeyboardKey.Six, KeyboardKey.Seven, KeyboardKey.Eight, KeyboardKey.Nine,
    };

    private Vector2 _mouse;
    private bool _held;
    private bool _down;
    private bool _up;

    public int WindowWidth { get; private set; } = 1280;

    public int WindowHeight { get; private set; } = 720;

    public int PointerCount => 1;

    public float MouseWheel { get; private set; }

    public bool IsGamepadConnected { get; private set; }

    public Vector2 GamepadLeftStick { get; private set; }

    /// <summary>Reads this frame's state from the window.</summary>
    public void Poll()
    {
        WindowWidth = Raylib.GetScreenWidth();
        WindowHeight = Raylib.GetScreenHeight();
        _mouse = Raylib.GetMousePosition();
        _held = Raylib.IsMouseButtonDown(MouseButton.Left);
        _down = Raylib.IsMouseButtonPressed(MouseButton.Left);
        _up = Raylib.IsMouseButtonReleased(MouseButton.Left);
        MouseWheel = Raylib.GetMouseWheelMove();
        IsGamepadConnected = Raylib.IsGamepadAvailable(0);
        if (IsGamepadConnected)
        {
            // The stick reports y downwards; the game wants it upwards.
            var stick = new Vector2(
                Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX),
                -Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY));
            // Tests the length of the whole stick vector, not each axis: (0.1, 0.1) has length
            // 0.14 and becomes zero, while (0.12, 0.12) passes unscaled.
            GamepadLeftStick = stick.Length() < DeadZone ? Vector2.Zero : stick;
        }
        else
        {
            // Without this, an unplugged gamepad would leave its last tilt in force.
            GamepadLeftStick = Vector2.Zero;
        }
    }

    /// <summary>
    /// The mouse is pointer 0; other ids read as not pressed and at zero.
    /// </summary>
    public bool IsPointerHeld(int pointerId) => pointerId == 0 && _held;

    public bool IsPointerDown(int pointerId) => pointerId == 0 && _down;

    public bool IsPointerUp(int pointerId) => pointerId == 0 && _up;

    public Vector2 GetPointerPosition(int pointerId) => pointerId == 0 ? _mouse : Vector2.Zero;

    public bool IsKeyHeld(Key key) => Map(key, out var k) && Raylib.IsKeyDown(k);

    public bool IsKeyPressed(Key key) => Map(key, out var k) && Raylib.IsKeyPressed(k);

    public bool IsKeyReleased(Key key) => Map(key, out var k) && Raylib.IsKeyReleased(k);

    /// <summary>
    /// Returns false for values outside the table, and the callers then answer false without asking
    /// raylib.
    /// </summary>
    private static bool Map(Key key, out KeyboardKey mapped)
    {
        var index = (int)key;
        mapped = index > 0 && index < _keys.Length ? _keys[index] : KeyboardKey.Null;
        return mapped != KeyboardKey.Null;
    }
}
