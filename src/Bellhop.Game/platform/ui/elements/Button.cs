using Game.Platform;

namespace Game.Platform.UI;

/// <summary>
/// Raises <see cref="ON_CLICK"/> when a pointer goes down on the button and comes up on it again without the press
/// turning into a drag of something else, while the button is interactable (also at release). Its target graphic
/// (the graphic on its own node unless set) is tinted by state: disabled, pressed, highlighted under the mouse, normal.
/// A non-interactable button still takes the pointers that hit it.
/// </summary>
public sealed class Button : UiElement, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    private UiGraphic? _targetGraphic;
    private int _pressCount;
    private bool _hovered;

    public event Action? ON_CLICK;

    public bool Interactable { get; set; } = true;

    public ButtonColors Colors { get; set; } = ButtonColors.Default;

    /// <summary>The graphic tinted by state; the graphic on the button's own node when not set.</summary>
    public UiGraphic? TargetGraphic
    {
        get => _targetGraphic ??= ClaimOwnGraphic();
        set
        {
            if (_targetGraphic != null && _targetGraphic.TintedBy == this)
            {
                _targetGraphic.TintedBy = null;
            }

            _targetGraphic = value;
            if (value != null)
            {
                value.TintedBy = this;
            }
        }
    }

    /// <summary>A pointer that pressed the button is still down.</summary>
    public bool IsPressed => _pressCount > 0;

    /// <summary>The mouse is over the button.</summary>
    public bool IsHighlighted => _hovered;

    /// <summary>The tint of the current state.</summary>
    public Color CurrentTint
    {
        get
        {
            if (!IsInteractable())
            {
                return Colors.Disabled;
            }

            return _pressCount > 0 ? Colors.Pressed : _hovered ? Colors.Highlighted : Colors.Normal;
        }
    }

    /// <summary><see cref="Interactable"/>, and no enclosing <see cref="CanvasGroup"/> turns interaction off.</summary>
    public bool IsInteractable() => Interactable && GroupsAllowInteraction();

    /// <summary>Raises <see cref="ON_CLICK"/> as a click would, if the button is interactable.</summary>
    public void Click()
    {
        if (IsActiveAndEnabled && IsInteractable())
        {
            ON_CLICK?.Invoke();
        }
    }

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData)
    {
        if (IsInteractable())
        {
            _pressCount++;
        }
    }

    void IPointerUpHandler.OnPointerUp(PointerEventData eventData)
    {
        if (_pressCount > 0)
        {
            _pressCount--;
        }
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData eventData) => Click();

    void IPointerEnterHandler.OnPointerEnter(PointerEventData eventData) => _hovered = true;

    void IPointerExitHandler.OnPointerExit(PointerEventData eventData) => _hovered = false;

    /// <summary>Takes <paramref name="graphic"/> as the target when none is set yet.</summary>
    internal void OfferGraphic(UiGraphic graphic)
    {
        if (_targetGraphic == null || _targetGraphic.IsDestroyed)
        {
            TargetGraphic = graphic;
        }
    }

    protected override void Awake() => _ = TargetGraphic;

    protected override void OnDisable()
    {
        _pressCount = 0;
        _hovered = false;
    }

    private UiGraphic? ClaimOwnGraphic()
    {
        UiGraphic? graphic = GetComponent<UiGraphic>();
        if (graphic != null)
        {
            graphic.TintedBy = this;
        }

        return graphic;
    }
}
