namespace Game.Level;

/// <summary>A level module constructed with its view.</summary>
public abstract class Module<T> : Module where T : class
{
    protected readonly T? _view;

    protected Module(T? view)
    {
        _view = view;
    }
}
