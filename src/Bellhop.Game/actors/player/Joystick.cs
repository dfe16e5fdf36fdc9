using System.Numerics;
using Game.Platform;
using Game.Platform.UI;

namespace Game.Actors.Player;

/// <summary>
/// The on-screen joystick: a drag with the first pointer places the ring where the pointer first moves and
/// steers with the knob. On the desktop, W/A/S/D, the arrow keys and a gamepad's left stick steer too.
/// </summary>
public class Joystick : UiElement, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public const float MaxRadius = 85f;
    public const float StickDeadZone = 0.2f;

    private RectNode? _background;
    private RectNode? _handle;
    private Vector2 _touchPosition;
    private bool _pointerSteering;
    private bool _deviceSteering;

    /// <summary>A pointer, a key or the stick is steering.</summary>
    public bool IsTouched { get; private set; }

    /// <summary>Knob offset to the right, -1 to 1.</summary>
    public float Horizontal { get; private set; }

    /// <summary>Knob offset upwards, -1 to 1.</summary>
    public float Vertical { get; private set; }

    /// <summary>Connects the ring and the knob (a child of the ring); the screen builder calls this.</summary>
    public void Bind(RectNode background, RectNode handle)
    {
        _background = background;
        _handle = handle;
    }

    public void OnPointerDown(PointerEventData eventData) => OnDrag(eventData);

    public void OnDrag(PointerEventData eventData)
    {
        if (!eventData.IsMoving || eventData.PointerId != 0 || !IsActiveAndEnabled)
        {
            return;
        }

        _touchPosition = eventData.Position;
        if (!_pointerSteering)
        {
            _pointerSteering = true;
            _deviceSteering = false;
            IsTouched = true;
            ShowAt(_touchPosition);
        }

        MoveKnob();
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.PointerId != 0 || !_pointerSteering)
        {
            return;
        }

        _pointerSteering = false;
        IsTouched = false;
        SetVisible(false);
    }

    protected override void Start() => SetVisible(false);

    protected override void OnDisable()
    {
        _pointerSteering = false;
        _deviceSteering = false;
        IsTouched = false;
        SetVisible(false);
    }

    protected override void Update()
    {
        if (_pointerSteering)
        {
            return;
        }

        var steer = DeviceDirection(World.Services.Input);
        if (steer != Vector2.Zero)
        {
            _deviceSteering = true;
            IsTouched = true;
            Horizontal = steer.X;
            Vertical = steer.Y;
        }
        else if (_deviceSteering)
        {
            _deviceSteering = false;
            IsTouched = false;
        }
    }

    /// <summary>Keys first, then the stick: a direction of length at most 1, diagonals normalised.</summary>
    internal static Vector2 DeviceDirection(IInput input)
    {
        var x = 0f;
        var y = 0f;
        if (input.IsKeyHeld(Key.D) || input.IsKeyHeld(Key.Right))
        {
            x += 1f;
        }

        if (input.IsKeyHeld(Key.A) || input.IsKeyHeld(Key.Left))
        {
            x -= 1f;
        }

        if (input.IsKeyHeld(Key.W) || input.IsKeyHeld(Key.Up))
        {
            y += 1f;
        }

        if (input.IsKeyHeld(Key.S) || input.IsKeyHeld(Key.Down))
        {
            y -= 1f;
        }

        var keys = new Vector2(x, y);
        if (keys != Vector2.Zero)
        {
            return Vector2.Normalize(keys);
        }

        if (input.IsGamepadConnected)
        {
            var stick = input.GamepadLeftStick;
            var length = stick.Length();
            if (length > StickDeadZone)
            {
                return length > 1f ? stick / length : stick;
            }
        }

        return Vector2.Zero;
    }

    private void ShowAt(Vector2 screenPoint)
    {
        SetVisible(true);
        if (_background != null)
        {
            _background.AnchoredPosition = ToCanvas(screenPoint);
        }

        if (_handle != null)
        {
            _handle.AnchoredPosition = Vector2.Zero;
        }
    }

    private void MoveKnob()
    {
        var centre = _background != null ? _background.AnchoredPosition : Vector2.Zero;
        var offset = ToCanvas(_touchPosition) - centre;

        // Interface space runs downwards; the knob's value runs upwards.
        var x = offset.X;
        var y = -offset.Y;
        if ((x * x) + (y * y) > MaxRadius * MaxRadius)
        {
            var scale = MaxRadius / MathF.Sqrt((x * x) + (y * y));
            x *= scale;
            y *= scale;
        }

        if (_handle != null)
        {
            _handle.AnchoredPosition = new Vector2(x, -y);
        }

        Horizontal = x / MaxRadius;
        Vertical = y / MaxRadius;
    }

    private Vector2 ToCanvas(Vector2 screenPoint)
    {
        var canvas = Node.Canvas;
        return canvas != null ? canvas.ScreenToCanvas(screenPoint) : screenPoint;
    }

    private void SetVisible(bool visible)
    {
        _background?.GameObject.SetActive(visible);
    }
}
