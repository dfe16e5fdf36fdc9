using Game.Platform.Scenes;

namespace Game.Places.Rooms;

/// <summary>A guest room. Its states, model and view arrive with the places.</summary>
public class RoomController : EntityController
{
    public RoomController(Transform transform) : base(transform)
    {
    }

    /// <summary>The room is clean and free for a new guest; cleared by the reception when it reserves the room.</summary>
    public bool IsAvailable { get; set; }
}
