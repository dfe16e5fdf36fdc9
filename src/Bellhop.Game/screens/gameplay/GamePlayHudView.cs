/*
 * Turns the game model into the cash, level and progress shown on the gameplay screen.
 * OnModelChanged first computes the public text and fill properties, then copies them to the
 * elements given to Bind. MaxLevels and MaxProgress must be set beforehand, since they are only
 * read when the model is processed; with MaxLevels still 0, a level of 1 would show "Max".
 */
using System.Globalization;
using Game.Domain;
using Game.Platform.UI;
using Game.UI.Hud;
using Utilities;

namespace Game.Screens;

/// <summary>The gameplay screen's view: purse, level and progress, redrawn on every change of the saved game.</summary>
public class GamePlayHudView : BaseHudWithModel<GameModel>
{
    private Text? _cashText;
    private Text? _lvlText;
    private Text? _progressText;
    private Image? _progressFillImage;

    /// <summary>Connects the view to its interface elements; the screen builder calls this.</summary>
    public void Bind(Text cashText, Text lvlText, Text progressText, Image progressFillImage)
    {
        _cashText = cashText;
        _lvlText = lvlText;
        _progressText = progressText;
        _progressFillImage = progressFillImage;
    }

    /// <summary>Progress needed for the current level.</summary>
    public int MaxProgress { get; set; }

    /// <summary>Number of levels of the hotel.</summary>
    public int MaxLevels { get; set; }

    public string CashText { get; private set; } = string.Empty;

    public string LvlText { get; private set; } = string.Empty;

    public string ProgressText { get; private set; } = string.Empty;

    public float ProgressFill { get; private set; }

    protected override void OnModelChanged(GameModel model)
    {
        CashText = MathUtil.NiceCash(model.Cash);
        var lvl = model.LoadLvl();
        LvlText = "Level " + lvl.ToString(CultureInfo.InvariantCulture);
        var progress = model.LoadProgress();
        if (lvl < MaxLevels)
        {
            ProgressText = progress.ToString(CultureInfo.InvariantCulture) + "/" + MaxProgress.ToString(CultureInfo.InvariantCulture);
            // The cast avoids integer division: progress 3 of 12 gives "3/12" and a fill of 0.25.
            // A limit of 0 gives an empty bar instead of a division by zero.
            ProgressFill = MaxProgress > 0 ? (float)progress / MaxProgress : 0f;
        }
        else
        {
            ProgressText = "Max";
            ProgressFill = 1f;
        }

        // Bind sets the four elements together, so this one check stands for all of them. Before
        // Bind, only the properties are updated.
        if (_cashText != null)
        {
            _cashText.Value = CashText;
            _lvlText!.Value = LvlText;
            _progressText!.Value = ProgressText;
            _progressFillImage!.FillAmount = ProgressFill;
        }
    }

    protected override void OnHudEnabled()
    {
    }

    protected override void OnHudDisabled()
    {
    }
}
