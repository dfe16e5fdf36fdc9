namespace Core;

/// <summary>
/// A scene component bound to one model: it redraws whenever the model notifies. A model given before the
/// component starts is only stored; the component registers and draws once it starts.
/// </summary>
public abstract class BehaviourWithModel<T> : BehaviourComponent, IBehaviourWithModel<T>, IObserver where T : Observable
{
    private bool _released;
    private bool _isStarted;
    private T? _model;

    public virtual T? Model
    {
        get => _model;
        set
        {
            _model?.RemoveObserver(this);
            if (!_isStarted)
            {
                _model = value;
                return;
            }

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

    protected override void OnStart()
    {
        base.OnStart();
        _isStarted = true;
        if (_model != null)
        {
            Model = _model;
        }
    }

    protected override void OnDestroy()
    {
        if (!_released)
        {
            OnReleaseResources();
            Model = null;
        }

        _released = true;
    }
}
