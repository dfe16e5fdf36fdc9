using System.Numerics;

namespace Game.Platform.UI;

/// <summary>
/// A vertical list that the player scrolls by dragging or with the mouse wheel. <see cref="Content"/> (a child of
/// <see cref="Viewport"/>, usually a <see cref="VerticalLayout"/> that resizes to its content) hangs from the
/// viewport's top and moves up by <see cref="Offset"/>; the viewport clips it, so rows outside are neither drawn
/// nor hit. The offset stays within 0 (top) and <see cref="MaxOffset"/> (the content's bottom at the viewport's
/// bottom). A press on a button in the list clicks it, unless the press turns into a drag of the list.
/// Give the scroll view's node a graphic (a transparent image will do) so presses between the rows hit it.
/// </summary>
public sealed class ScrollView : UiElement, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private RectNode? _viewport;
    private float _offset;
    private float _dragStartOffset;
    private float _dragStartY;

    /// <summary>The node that moves.</summary>
    public RectNode? Content { get; set; }

    /// <summary>The node that clips the content; the scroll view's own node unless set.</summary>
    public RectNode Viewport
    {
        get => _viewport ?? Node;
        set
        {
            _viewport = value;
            if (IsActiveAndEnabled)
            {
                value.ClipChildren = true;
            }
        }
    }

    /// <summary>Reference units moved per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 40f;

    /// <summary>How far the content is scrolled up, in reference units: 0 shows its top.</summary>
    public float Offset
    {
        get => _offset;
        set
        {
            _offset = value;
            ApplyLayout();
        }
    }

    /// <summary>The largest offset: how much taller the content is than the viewport (0 when it fits).</summary>
    public float MaxOffset
    {
        get
        {
            RectNode? content = Content;
            return content == null || content.IsDestroyed ? 0f : MathF.Max(0f, content.Size.Y - Viewport.Size.Y);
        }
    }

    /// <summary>The offset as a share of <see cref="MaxOffset"/>: 0 at the top, 1 at the bottom.</summary>
    public float NormalizedPosition
    {
        get
        {
            float max = MaxOffset;
            return max > 0f ? _offset / max : 0f;
        }

        set => Offset = (float.IsNaN(value) ? 0f : value) * MaxOffset;
    }

    public bool IsDragging { get; private set; }

    void IBeginDragHandler.OnBeginDrag(PointerEventData eventData)
    {
        IsDragging = true;
        _dragStartOffset = _offset;
        _dragStartY = eventData.PressPosition.Y;
    }

    void IDragHandler.OnDrag(PointerEventData eventData)
    {
        if (!IsDragging)
        {
            return;
        }

        float pixelsPerUnit = Viewport.ScreenScale.Y;
        if (pixelsPerUnit > 0f)
        {
            // The content stays under the pointer from where the press began.
            Offset = _dragStartOffset - ((eventData.Position.Y - _dragStartY) / pixelsPerUnit);
        }
    }

    void IEndDragHandler.OnEndDrag(PointerEventData eventData) => IsDragging = false;

    void IScrollHandler.OnScroll(PointerEventData eventData) => Offset -= eventData.ScrollDelta * ScrollSensitivity;

    /// <summary>Fits the content to its children, keeps the offset in range and places the content.</summary>
    internal void ApplyLayout()
    {
        RectNode? content = Content;
        if (content == null || content.IsDestroyed)
        {
            return;
        }

        content.AnchorMin = new Vector2(content.AnchorMin.X, 0f);
        content.AnchorMax = new Vector2(content.AnchorMax.X, 0f);
        content.Pivot = new Vector2(content.Pivot.X, 0f);
        content.Layout?.Measure();
        float offset = float.IsNaN(_offset) ? 0f : Math.Clamp(_offset, 0f, MaxOffset);
        _offset = offset;
        content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, -offset);
    }

    protected override void OnEnable()
    {
        Node.Scroll = this;
        Viewport.ClipChildren = true;
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        RectNode? node = ExistingNode;
        if (node != null && node.Scroll == this)
        {
            node.Scroll = null;
        }
    }
}
