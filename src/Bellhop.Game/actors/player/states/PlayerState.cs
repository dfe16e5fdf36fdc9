using Game.Core;
using Injection;

namespace Game.Actors.Player.States;

/// <summary>Base of the player's states; each sees its player through injection.</summary>
public abstract class PlayerState : State
{
    [Inject]
    protected PlayerController _player = null!;
}
