namespace Game.Platform.Scenes;

/// <summary>
/// A system outside the component lists that the world ticks once per frame at its stage
/// (input polling, tweens). Registered with <see cref="World.AddSystem"/>.
/// </summary>
public interface IFrameSystem
{
    void Tick(ITime time);
}
