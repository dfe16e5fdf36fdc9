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
            ModelBinding.Rebind(this, ref _model, value, OnApplyModel, OnModelChanged);
        }
    }

    public virtual void OnObjectChanged(Observable observable)
    {
        var model = ModelBinding.Changed(observable, _model);
        if (model != null)
        {
            OnModelChanged(model);
        }
    }

    protected abstract void OnModelChanged(T model);

    protected virtual void OnApplyModel(T? model)
    {
    }
}
