using Core;

namespace Game.UI.Hud;

/// <summary>A screen view bound to one model; it redraws whenever the model notifies.</summary>
public abstract class BaseHudWithModel<T> : BaseHud, IObserver where T : Observable
{
    private T? _model;

    public T? Model
    {
        get => _model;
        set
        {
            _model?.RemoveObserver(this);
            OnApplyModel(value);
            _model = value;
            if (value != null)
            {
                value.AddObserver(this);
                OnModelChanged(value);
            }
        }
    }

    public virtual void OnObjectChanged(Observable observable)
    {
        if (observable is T model)
        {
            OnModelChanged(model);
        }
        else if (_model != null)
        {
            OnModelChanged(_model);
        }
    }

    protected abstract void OnModelChanged(T model);

    protected virtual void OnApplyModel(T? model)
    {
    }
}
