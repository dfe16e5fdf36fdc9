/*
 * Feeds the gameplay view from the injected managers while the screen is shown: Show sets the
 * limits and the model and subscribes to level changes, and Hide undoes the subscription and
 * clears the model.
 */
using Game.Level;
using Game.Managers;
using Game.UI.Hud;
using Injection;

namespace Game.Screens;

/// <summary>The gameplay screen: purse, hotel level and progress towards the next level.</summary>
public class GamePlayHudMediator : Mediator<GamePlayHudView>
{
    [Inject]
    private LevelView _levelView = null!;

    [Inject]
    private GameManager _gameManager = null!;

    [Inject]
    private HudManager _hudManager = null!;

    public HudManager? HudManager => _hudManager;

    protected override void Show()
    {
        var model = _gameManager.Model;
        // Both limits go in before the model, because the view's OnModelChanged reads them to
        // format the level progress.
        View.MaxLevels = _levelView.MaxLevels;
        View.MaxProgress = _levelView.MaxProgress(model.LoadLvl());
        View.Model = model;
        _gameManager.LEVEL_CHANGED += OnLevelChanged;
    }

    protected override void Hide()
    {
        _gameManager.LEVEL_CHANGED -= OnLevelChanged;
        View.Model = null;
    }

    private void OnLevelChanged(int lvl)
    {
        View.MaxProgress = _levelView.MaxProgress(lvl);
    }
}
