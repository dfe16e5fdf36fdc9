namespace Game.Places.Rooms.States;

/// <summary>A phase of a guest room.</summary>
public abstract class RoomState : PlaceState<RoomController>
{
}
