using Game.Core;
using Injection;

namespace Game.Places.Rooms.States;

/// <summary>A phase of a guest room.</summary>
public abstract class RoomState : State
{
    [Inject]
    protected RoomController? _room;

    [Inject]
    protected Game.Core.Timer? _timer;
}
