namespace Game.Level;

/// <summary>Base of the level modules; the play state creates, injects and initializes them in a fixed order.</summary>
public abstract class Module : IDisposable
{
    public abstract void Initialize();

    public abstract void Dispose();
}
