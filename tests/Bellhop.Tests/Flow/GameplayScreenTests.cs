/*
 * Reads the texts of the play HUD in a new game, then adds cash and checks that the purse text
 * follows after SetChanged.
 */
using Bellhop.Tests.Support;
using Game.Screens;

namespace Bellhop.Tests.Flow;

public class GameplayScreenTests
{
    [Fact]
    public void GameplayScreenShowsPurseLevelAndProgress()
    {
        // Level 1 of the fixture hotel asks for 13 progress.
        using var game = HeadlessGame.OnFixture();
        var view = (GamePlayHudView)game.Context.Get<Game.UI.GameView>().Huds[1];

        Assert.Equal("100", view.CashText);
        Assert.Equal("Level 1", view.LvlText);
        Assert.Equal("0/13", view.ProgressText);

        game.GameManager.Model.AddCash(1234);
        game.GameManager.Model.SetChanged();
        // 100 + 1234 = 1334, shown with one decimal.
        Assert.Equal("1.3k", view.CashText);
    }
}
