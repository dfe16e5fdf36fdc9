using System.Numerics;
using Raylib_cs;

namespace Bellhop.Desktop.Input;

/// <summary>
/// Mouse, keyboard and gamepad as raylib polled them for this frame. Call <see cref="Update"/>
/// once per frame before reading. Stick values have up as positive y.
/// </summary>
public sealed class DesktopInput
{
    public const float StickDeadZone = 0.15f;

    public PointerState Pointer { get; private set; }

    public float Wheel { get; private set; }

    /// <summary>Index of the first connected gamepad, or -1.</summary>
    public int Gamepad { get; private set; } = -1;

    public void Update()
    {
        var position = Raylib.GetMousePosition();
        var delta = Raylib.GetMouseDelta();
        bool held = Raylib.IsMouseButtonDown(MouseButton.Left);
        bool down = Raylib.IsMouseButtonPressed(MouseButton.Left);
        bool up = Raylib.IsMouseButtonReleased(MouseButton.Left);
        bool drag = held && !down && delta.LengthSquared() > 0f;
        Pointer = new PointerState(position, delta, held, down, drag, up);
        Wheel = Raylib.GetMouseWheelMove();
        Gamepad = -1;
        for (int i = 0; i < 4; i++)
        {
            if (Raylib.IsGamepadAvailable(i))
            {
                Gamepad = i;
                break;
            }
        }
    }

    public bool IsKeyDown(KeyboardKey key) => Raylib.IsKeyDown(key);

    public bool IsKeyPressed(KeyboardKey key) => Raylib.IsKeyPressed(key);

    /// <summary>The first gamepad's left stick with a round dead zone, or zero without a gamepad.</summary>
    public Vector2 LeftStick()
    {
        if (Gamepad < 0)
        {
            return Vector2.Zero;
        }

        var raw = new Vector2(
            Raylib.GetGamepadAxisMovement(Gamepad, GamepadAxis.LeftX),
            -Raylib.GetGamepadAxisMovement(Gamepad, GamepadAxis.LeftY));
        return ApplyDeadZone(raw, StickDeadZone);
    }

    /// <summary>WASD or the arrow keys as a stick, at most length 1.</summary>
    public Vector2 KeyStick()
    {
        float x = Axis(KeyboardKey.D, KeyboardKey.Right) - Axis(KeyboardKey.A, KeyboardKey.Left);
        float y = Axis(KeyboardKey.W, KeyboardKey.Up) - Axis(KeyboardKey.S, KeyboardKey.Down);
        var stick = new Vector2(x, y);
        return stick.LengthSquared() > 1f ? Vector2.Normalize(stick) : stick;
    }

    /// <summary>Zero inside the dead zone; outside it the length is rescaled to run from 0 at its edge to 1.</summary>
    public static Vector2 ApplyDeadZone(Vector2 stick, float deadZone)
    {
        float length = stick.Length();
        if (length <= deadZone)
        {
            return Vector2.Zero;
        }

        float scaled = Math.Min(1f, (length - deadZone) / (1f - deadZone));
        return stick / length * scaled;
    }

    private static float Axis(KeyboardKey key, KeyboardKey alternative) => Raylib.IsKeyDown(key) || Raylib.IsKeyDown(alternative) ? 1f : 0f;
}
