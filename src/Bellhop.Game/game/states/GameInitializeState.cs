/*
 * Loads the GameConfig, installs it in the context and switches straight on to GameLoadLevelState,
 * which has that config injected.
 */
using Game.Config;
using Game.Platform;
using Injection;

namespace Game.States;

/// <summary>Loads the tuning record and moves on to loading the saved hotel.</summary>
public class GameInitializeState : GameState
{
    [Inject]
    private GameStateManager _gameStateManager = null!;

    [Inject]
    private Context _context = null!;

    [Inject]
    private GameServices _services = null!;

    public override void Initialize()
    {
        // Throws when the record is missing or breaks a field rule, leaving the switch unreached.
        var config = GameConfig.Load(_services.Resources);
        _context.Install(config);
        _context.ApplyInstall();
        _gameStateManager.SwitchToState(new GameLoadLevelState());
    }

    public override void Dispose()
    {
    }
}
