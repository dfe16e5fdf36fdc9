namespace Game.Level;

/// <summary>
/// Turns landed progress points into hotel progress and levels. Progress is cumulative: one point raises
/// the level by at most one, and every threshold is a total.
/// </summary>
public sealed class LevelProgression
{
    private readonly GameManager _gameManager;
    private readonly LevelView _levelView;
    private readonly Action? _showLevelUp;

    /// <param name="showLevelUp">Shows the level-up screen, after the new level is stored and announced.</param>
    public LevelProgression(GameManager gameManager, LevelView levelView, Action? showLevelUp)
    {
        _gameManager = gameManager;
        _levelView = levelView;
        _showLevelUp = showLevelUp;
    }

    /// <summary>Adds one landed progress point; returns true when it raised the level.</summary>
    public bool AddProgressPoint()
    {
        var model = _gameManager.Model;
        var progress = model.LoadProgress() + 1;
        model.SaveProgress(progress);
        _gameManager.FireProgressChanged(progress);
        var levelRose = CheckLevel(progress);
        model.Save();
        model.SetChanged();
        return levelRose;
    }

    private bool CheckLevel(int progress)
    {
        var model = _gameManager.Model;
        var lvl = model.LoadLvl();
        if (_levelView.MaxProgress(lvl) > progress)
        {
            return false;
        }

        var next = lvl + 1;
        if (next > _levelView.MaxLevels)
        {
            return false;
        }

        model.SaveLvl(next);
        _gameManager.FireLevelChanged(model.LoadLvl());
        _showLevelUp?.Invoke();
        return true;
    }
}
