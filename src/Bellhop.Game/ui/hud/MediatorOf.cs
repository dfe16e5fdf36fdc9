namespace Game.UI.Hud;

/// <summary>A mediator driving a view of type <typeparamref name="T"/>.</summary>
public abstract class Mediator<T> : Mediator where T : BaseHud
{
    private bool _isShowed;
    private T? _view;

    public override Type ViewType => typeof(T);

    /// <summary>The view while mediated.</summary>
    public T View => _view ?? throw new InvalidOperationException(GetType().Name + " has no view");

    public override void Mediate(IHud view)
    {
        _view = (T)view;
        _isShowed = false;
    }

    public override void Unmediate()
    {
        if (_isShowed)
        {
            _isShowed = false;
            Hide();
        }

        _view = null;
    }

    public override void InternalShow()
    {
        View.IsActive = true;
        _isShowed = true;
        Show();
    }

    public override void InternalHide()
    {
        View.IsActive = false;
        _isShowed = false;
        Hide();
    }

    /// <summary>Subscribes to the view's events and fills it.</summary>
    protected abstract void Show();

    /// <summary>Undoes <see cref="Show"/>.</summary>
    protected abstract void Hide();
}
