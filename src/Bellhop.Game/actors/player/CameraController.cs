using Game.Platform.Scenes;

namespace Game.Actors.Player;

/// <summary>The camera rig that follows the player.</summary>
public class CameraController : Component
{
    public Transform? Target { get; set; }
}
