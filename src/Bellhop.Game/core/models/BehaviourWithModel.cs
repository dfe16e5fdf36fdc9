namespace Core;

/// <summary>
/// A scene component bound to one model: it redraws whenever the model notifies. A model given before the
/// component starts is only stored; the component registers and draws once it starts.
/// </summary>
public abstract class BehaviourWithModel<T> : BehaviourComponent, IBehaviourWithModel<T> where T : Observable
{
    private readonly ModelBinding<T> _binding;
    private bool _released;

    protected BehaviourWithModel() => _binding = new ModelBinding<T>(OnApplyModel, OnModelChanged, waitsForStart: true);

    public virtual T? Model
    {
        get => _binding.Model;
        set => _binding.Model = value;
    }

    protected abstract void OnModelChanged(T model);

    protected virtual void OnApplyModel(T? model)
    {
    }

    protected override void OnStart()
    {
        base.OnStart();
        _binding.Start();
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
