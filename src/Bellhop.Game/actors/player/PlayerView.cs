using Game.Platform.Scenes;

namespace Game.Actors.Player;

/// <summary>The player character's figure in the scene.</summary>
public class PlayerView : Component
{
    /// <summary>Name of the player's current state, for traces and debugging.</summary>
    public string CurrentState { get; set; } = string.Empty;
}
