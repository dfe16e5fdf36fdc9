using Core;

namespace Game.UI.Hud;

/// <summary>A screen view bound to one model from the moment it is given; it redraws whenever the model notifies.</summary>
public abstract class BaseHudWithModel<T> : BaseHud where T : Observable
{
    private readonly ModelBinding<T> _binding;

    protected BaseHudWithModel() => _binding = new ModelBinding<T>(OnApplyModel, OnModelChanged, waitsForStart: false);

    public T? Model
    {
        get => _binding.Model;
        set => _binding.Model = value;
    }

    protected abstract void OnModelChanged(T model);

    protected virtual void OnApplyModel(T? model)
    {
    }
}
