using System.Numerics;

namespace Game.Platform.UI;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/>, shown left to right by a fill node (its right
/// anchor at the value's share) and a handle node (both anchors there), and set by pressing and dragging along
/// the handle's parent (the fill's parent without a handle, the slider itself without either). Setting
/// <see cref="Value"/> raises <see cref="ON_VALUE_CHANGED"/> when the value changes; a non-interactable slider
/// only shows (a progress bar).
/// </summary>
public sealed class Slider : UiElement, IPointerDownHandler, IDragHandler
{
    private float _minValue;
    private float _maxValue = 1f;
    private float _value;
    private bool _wholeNumbers;
    private RectNode? _fillRect;
    private RectNode? _handleRect;

    public event Action<float>? ON_VALUE_CHANGED;

    public float MinValue
    {
        get => _minValue;
        set
        {
            _minValue = value;
            SetValue(_value, notify: true);
        }
    }

    public float MaxValue
    {
        get => _maxValue;
        set
        {
            _maxValue = value;
            SetValue(_value, notify: true);
        }
    }

    /// <summary>Values are rounded to whole numbers.</summary>
    public bool WholeNumbers
    {
        get => _wholeNumbers;
        set
        {
            _wholeNumbers = value;
            SetValue(_value, notify: true);
        }
    }

    /// <summary>The value, kept within the limits (and whole when asked).</summary>
    public float Value
    {
        get => _value;
        set => SetValue(value, notify: true);
    }

    /// <summary>The value's share of the range in [0, 1] (0 when the range is empty).</summary>
    public float NormalizedValue
    {
        get => _maxValue == _minValue ? 0f : Math.Clamp((_value - _minValue) / (_maxValue - _minValue), 0f, 1f);
        set => Value = _minValue + ((_maxValue - _minValue) * Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f));
    }

    public bool Interactable { get; set; } = true;

    public RectNode? FillRect
    {
        get => _fillRect;
        set
        {
            _fillRect = value;
            ShowValue();
        }
    }

    public RectNode? HandleRect
    {
        get => _handleRect;
        set
        {
            _handleRect = value;
            ShowValue();
        }
    }

    /// <summary><see cref="Interactable"/>, and no enclosing <see cref="CanvasGroup"/> turns interaction off.</summary>
    public bool IsInteractable() => Interactable && GroupsAllowInteraction();

    /// <summary>Sets the value without raising <see cref="ON_VALUE_CHANGED"/>.</summary>
    public void SetValueWithoutNotify(float value) => SetValue(value, notify: false);

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData) => FollowPointer(eventData);

    void IDragHandler.OnDrag(PointerEventData eventData) => FollowPointer(eventData);

    private void FollowPointer(PointerEventData eventData)
    {
        if (!IsInteractable())
        {
            return;
        }

        RectNode track = _handleRect?.ParentNode ?? _fillRect?.ParentNode ?? Node;
        UiRect rect = track.ScreenRect;
        if (rect.Width <= 0f)
        {
            return;
        }

        NormalizedValue = (eventData.Position.X - rect.X) / rect.Width;
    }

    private void SetValue(float value, bool notify)
    {
        float low = MathF.Min(_minValue, _maxValue);
        float high = MathF.Max(_minValue, _maxValue);
        float clamped = float.IsNaN(value) ? low : Math.Clamp(value, low, high);
        if (_wholeNumbers)
        {
            clamped = Math.Clamp(MathF.Round(clamped, MidpointRounding.AwayFromZero), MathF.Ceiling(low), MathF.Max(MathF.Ceiling(low), MathF.Floor(high)));
        }

        bool changed = clamped != _value;
        _value = clamped;
        ShowValue();
        if (changed && notify)
        {
            ON_VALUE_CHANGED?.Invoke(clamped);
        }
    }

    private void ShowValue()
    {
        float share = NormalizedValue;
        if (_fillRect != null)
        {
            _fillRect.AnchorMin = new Vector2(0f, _fillRect.AnchorMin.Y);
            _fillRect.AnchorMax = new Vector2(share, _fillRect.AnchorMax.Y);
        }

        if (_handleRect != null)
        {
            _handleRect.AnchorMin = new Vector2(share, _handleRect.AnchorMin.Y);
            _handleRect.AnchorMax = new Vector2(share, _handleRect.AnchorMax.Y);
        }
    }
}
