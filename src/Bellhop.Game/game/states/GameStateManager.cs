using Game.Core;

namespace Game.States;

/// <summary>The game flow: initialize, load a level, play.</summary>
public class GameStateManager : StateManager<GameState>
{
}
