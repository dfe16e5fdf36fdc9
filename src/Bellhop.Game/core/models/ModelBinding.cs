namespace Core;

/// <summary>
/// The binding both model-bound bases keep: the model, its observer registration, and the two hooks it
/// calls. A binding that waits for its owner's start only stores a model until <see cref="Start"/>.
/// </summary>
public sealed class ModelBinding<T> : IObserver where T : Observable
{
    private readonly Action<T?> _onApply;
    private readonly Action<T> _onChanged;
    private bool _live;
    private T? _model;

    /// <param name="onApply">Told of every new model (or null) before it is stored.</param>
    /// <param name="onChanged">Redraws from the model: on binding and on every notification.</param>
    public ModelBinding(Action<T?> onApply, Action<T> onChanged, bool waitsForStart)
    {
        _onApply = onApply;
        _onChanged = onChanged;
        _live = !waitsForStart;
    }

    public T? Model
    {
        get => _model;
        set
        {
            _model?.RemoveObserver(this);
            if (!_live)
            {
                _model = value;
                return;
            }

            _onApply(value);
            _model = value;
            if (value != null)
            {
                value.AddObserver(this);
                _onChanged(value);
            }
        }
    }

    /// <summary>Binds from now on, starting with a model stored before.</summary>
    public void Start()
    {
        _live = true;
        if (_model != null)
        {
            Model = _model;
        }
    }

    /// <summary>Redraws from the notifying model when it is a <typeparamref name="T"/>, else from the bound one.</summary>
    public void OnObjectChanged(Observable observable)
    {
        var model = observable as T ?? _model;
        if (model != null)
        {
            _onChanged(model);
        }
    }
}
