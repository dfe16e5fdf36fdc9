namespace Game.Core;

/// <summary>
/// One phase of something that behaves. <see cref="Initialize"/> starts the phase (subscriptions,
/// animations, choosing where to go next) and <see cref="Dispose"/> undoes it.
/// </summary>
public abstract class State : IDisposable
{
    public abstract void Initialize();

    public abstract void Dispose();
}
