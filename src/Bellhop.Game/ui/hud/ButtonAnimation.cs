/*
 * Animates the object's scale on pointer events: down shrinks it to 0.9 and up brings it back to 1
 * with an overshooting ease. Both handlers first ask IsInteractable, which defers to a Button on
 * the same object if there is one, and do nothing until Start has stored the transform.
 */
using Game.Platform.Scenes;
using Game.Platform.Tweening;
using Game.Platform.UI;

namespace Game.UI.Hud;

/// <summary>The press feel of a button: it shrinks a little while pressed and springs back on release.</summary>
public class ButtonAnimation : Component, IPointerDownHandler, IPointerUpHandler
{
    private bool _depensOnInteactability = true;
    private Button? _buttonCached;
    /// <summary>
    /// Records that the search was made, so an object without a button is not searched again on
    /// each press.
    /// </summary>
    private bool _buttonLooked;
    private float _animationDurationIn = 0.05f;
    private float _animationDurationOut = 0.15f;
    private float _toScaleIn = 0.9f;
    private float _amplitude = 1f;
    private Transform? _rectTransform;

    /// <summary>Without a button on the object, animate only when this is false.</summary>
    public bool DependsOnInteractability
    {
        get => _depensOnInteactability;
        set => _depensOnInteactability = value;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable() || _rectTransform == null)
        {
            return;
        }

        // Ends a release animation still running, since two tweens would otherwise drive the same
        // scale at once.
        Tweens.KillTweensOf(_rectTransform);
        Tweens.Scale(_rectTransform, _toScaleIn, _animationDurationIn).SetEase(Ease.InOutQuad);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (!IsInteractable() || _rectTransform == null)
        {
            return;
        }

        Tweens.KillTweensOf(_rectTransform);
        // Starts from whatever scale the press had reached, so a quick tap need not finish
        // shrinking first.
        Tweens.Scale(_rectTransform, 1f, _animationDurationOut).SetEase(Ease.OutBack, _amplitude);
    }

    protected override void Start()
    {
        _rectTransform = Transform;
    }

    private bool IsInteractable()
    {
        if (!_buttonLooked)
        {
            _buttonCached = GetComponent<Button>();
            _buttonLooked = true;
        }

        // With a button its own state decides and the flag is ignored. Without one the default
        // flag of true gives false, so nothing animates until DependsOnInteractability is set to
        // false.
        return _buttonCached == null ? !_depensOnInteactability : _buttonCached.IsInteractable();
    }
}
