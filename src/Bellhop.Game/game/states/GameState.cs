using Game.Core;

namespace Game.States;

/// <summary>Base of the three game states.</summary>
public abstract class GameState : State
{
}
