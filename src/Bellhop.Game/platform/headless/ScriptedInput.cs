using System.Numerics;

namespace Game.Platform.Headless;

/// <summary>
/// Input scripted by a test or a bot. Calls between two frames describe what happens during the next frame;
/// <see cref="BeginFrame"/> (called once before each frame, where the desktop host polls its window) makes them
/// the frame's input, with the down and up edges lasting that one frame. A press and release scripted for the
/// same frame report both edges, as a very quick click would.
/// </summary>
public sealed class ScriptedInput : IInput
{
    private const int KeyCount = (int)Key.Digit9 + 1;

    private readonly PointerSlot[] _pointers;
    private readonly bool[] _keysScripted;
    private readonly bool[] _keysHeld;
    private readonly bool[] _keysPressed;
    private readonly bool[] _keysReleased;
    private readonly bool[] _keysPressScripted;
    private readonly bool[] _keysReleaseScripted;
    private float _wheelScripted;
    private int _widthScripted;
    private int _heightScripted;
    private bool _gamepadScripted;
    private Vector2 _stickScripted;

    public ScriptedInput(int windowWidth = 1280, int windowHeight = 720, int pointerCount = 4)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pointerCount, 1);
        _pointers = new PointerSlot[pointerCount];
        _keysScripted = new bool[KeyCount];
        _keysHeld = new bool[KeyCount];
        _keysPressed = new bool[KeyCount];
        _keysReleased = new bool[KeyCount];
        _keysPressScripted = new bool[KeyCount];
        _keysReleaseScripted = new bool[KeyCount];
        _widthScripted = WindowWidth = Math.Max(0, windowWidth);
        _heightScripted = WindowHeight = Math.Max(0, windowHeight);
    }

    public int WindowWidth { get; private set; }

    public int WindowHeight { get; private set; }

    public int PointerCount => _pointers.Length;

    public float MouseWheel { get; private set; }

    public bool IsGamepadConnected { get; private set; }

    public Vector2 GamepadLeftStick { get; private set; }

    public bool IsPointerHeld(int pointerId) => Valid(pointerId) && _pointers[pointerId].Held;

    public bool IsPointerDown(int pointerId) => Valid(pointerId) && _pointers[pointerId].Down;

    public bool IsPointerUp(int pointerId) => Valid(pointerId) && _pointers[pointerId].Up;

    public Vector2 GetPointerPosition(int pointerId) => Valid(pointerId) ? _pointers[pointerId].Position : Vector2.Zero;

    public bool IsKeyHeld(Key key) => ValidKey(key) && _keysHeld[(int)key];

    public bool IsKeyPressed(Key key) => ValidKey(key) && _keysPressed[(int)key];

    public bool IsKeyReleased(Key key) => ValidKey(key) && _keysReleased[(int)key];

    /// <summary>Presses the pointer at <paramref name="position"/> during the next frame.</summary>
    public void PressPointer(int pointerId, Vector2 position)
    {
        ref PointerSlot slot = ref Slot(pointerId);
        slot.ScriptedPosition = position;
        if (!slot.ScriptedHeld)
        {
            slot.ScriptedHeld = true;
            slot.ScriptedDown = true;
        }
    }

    /// <summary>Moves the pointer (pressed or not: the mouse moves without a button) during the next frame.</summary>
    public void MovePointer(int pointerId, Vector2 position) => Slot(pointerId).ScriptedPosition = position;

    /// <summary>Releases the pointer during the next frame, where it is.</summary>
    public void ReleasePointer(int pointerId)
    {
        ref PointerSlot slot = ref Slot(pointerId);
        if (slot.ScriptedHeld)
        {
            slot.ScriptedHeld = false;
            slot.ScriptedUp = true;
        }
    }

    /// <summary>Moves the pointer to <paramref name="position"/> and releases it there during the next frame.</summary>
    public void ReleasePointer(int pointerId, Vector2 position)
    {
        MovePointer(pointerId, position);
        ReleasePointer(pointerId);
    }

    /// <summary>Turns the wheel by <paramref name="notches"/> during the next frame (positive away from the player).</summary>
    public void Scroll(float notches) => _wheelScripted += notches;

    public void PressKey(Key key)
    {
        if (ValidKey(key) && !_keysScripted[(int)key])
        {
            _keysScripted[(int)key] = true;
            _keysPressScripted[(int)key] = true;
        }
    }

    public void ReleaseKey(Key key)
    {
        if (ValidKey(key) && _keysScripted[(int)key])
        {
            _keysScripted[(int)key] = false;
            _keysReleaseScripted[(int)key] = true;
        }
    }

    public void SetWindowSize(int width, int height)
    {
        _widthScripted = Math.Max(0, width);
        _heightScripted = Math.Max(0, height);
    }

    /// <summary>Connects or disconnects the gamepad; a disconnected one reads a centred stick.</summary>
    public void SetGamepadConnected(bool connected) => _gamepadScripted = connected;

    /// <summary>Sets the left stick, each axis clamped to [-1, 1].</summary>
    public void SetLeftStick(Vector2 value) =>
        _stickScripted = Vector2.Clamp(value, new Vector2(-1f), Vector2.One);

    /// <summary>Makes what was scripted since the last call the input of the frame about to run.</summary>
    public void BeginFrame()
    {
        for (int i = 0; i < _pointers.Length; i++)
        {
            ref PointerSlot slot = ref _pointers[i];
            slot.Held = slot.ScriptedHeld;
            slot.Down = slot.ScriptedDown;
            slot.Up = slot.ScriptedUp;
            slot.Position = slot.ScriptedPosition;
            slot.ScriptedDown = false;
            slot.ScriptedUp = false;
        }

        for (int k = 0; k < KeyCount; k++)
        {
            _keysHeld[k] = _keysScripted[k];
            _keysPressed[k] = _keysPressScripted[k];
            _keysReleased[k] = _keysReleaseScripted[k];
            _keysPressScripted[k] = false;
            _keysReleaseScripted[k] = false;
        }

        MouseWheel = _wheelScripted;
        _wheelScripted = 0f;
        WindowWidth = _widthScripted;
        WindowHeight = _heightScripted;
        IsGamepadConnected = _gamepadScripted;
        GamepadLeftStick = _gamepadScripted ? _stickScripted : Vector2.Zero;
    }

    private static bool ValidKey(Key key) => key > Key.None && (int)key < KeyCount;

    private bool Valid(int pointerId) => (uint)pointerId < (uint)_pointers.Length;

    private ref PointerSlot Slot(int pointerId)
    {
        if (!Valid(pointerId))
        {
            throw new ArgumentOutOfRangeException(nameof(pointerId), pointerId, $"Pointer ids run from 0 to {_pointers.Length - 1}.");
        }

        return ref _pointers[pointerId];
    }

    private struct PointerSlot
    {
        public bool Held;
        public bool Down;
        public bool Up;
        public Vector2 Position;
        public bool ScriptedHeld;
        public bool ScriptedDown;
        public bool ScriptedUp;
        public Vector2 ScriptedPosition;
    }
}
