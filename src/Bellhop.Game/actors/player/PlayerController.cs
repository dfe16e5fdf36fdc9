using Game.Platform.Scenes;

namespace Game.Actors.Player;

/// <summary>The player character. Its states and view arrive with the player.</summary>
public class PlayerController : IDisposable
{
    public PlayerController(Transform transform)
    {
        Transform = transform;
    }

    /// <summary>The player view's transform.</summary>
    public Transform Transform { get; }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
    }
}
