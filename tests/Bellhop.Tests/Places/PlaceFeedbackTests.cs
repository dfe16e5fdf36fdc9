/*
 * Runs hotel 1 headless from a seeded save and observes feedback at the moment something opens or
 * is bought. `Started` prepares the game, level or progress is then saved and announced through
 * the hub, and `HearPlayerOn` makes the player pay at a spot. `Icons` and `CashSounds` reduce the
 * outcome to values that can be compared.
 */
using Bellhop.Tests.Support;
using Game.Platform;

namespace Bellhop.Tests.Places;

/// <summary>What hotel 1's spots tell the player: the icon over a spot, the price label, the cash sound.</summary>
public class PlaceFeedbackTests
{
    private static HeadlessGame Started(int cash, int progress = 0)
    {
        var scope = new HeadlessScope();
        // Cash and progress must be in the store before the game is created, because the run
        // starts from them.
        scope.Store.SetString("model", "{\"Cash\":" + cash + ",\"Hotel\":1,\"Inventories\":[]}");
        scope.Store.SetInt("HotelProgress1", progress);
        return new HeadlessGame(scope).RunUntilPlaying();
    }

    private static bool[] Icons(Game.Places.EntityHudView hud) =>
        new[] { hud.LockedIcon!.ActiveSelf, hud.PurchaseIcon!.ActiveSelf, hud.UpdateIcon!.ActiveSelf };

    private static int CashSounds(HeadlessGame game) => game.Scope.Audio.Played.Count(name => name == SoundClip.CashPick.Name);

    [Fact]
    public void LockedAreaShowsTheLockThenThePurchaseIconOnceItsLevelIsReached()
    {
        using var game = Started(100);
        var area = game.GameManager.Areas.Single(a => a.Number == 2);
        Assert.Equal(new[] { true, false, false }, Icons(area.View.HudView));

        // The new level is saved first and announced second, so whoever reacts to the event can
        // already read it.
        game.GameManager.Model.SaveLvl(2);
        game.GameManager.FireLevelChanged(2);

        Assert.Equal(new[] { false, true, false }, Icons(area.View.HudView));
    }

    [Fact]
    public void ToiletBlockOpenedByProgressShowsThePurchaseIconAndBuyingItPlaysTheCashSoundOnce()
    {
        using var game = Started(100);
        var toilet = game.GameManager.Toilets.Single(t => t.Model.ID == "Hotel1WC0");
        game.GameManager.Model.SaveProgress(3);
        game.GameManager.FireProgressChanged(3);
        Assert.Equal(new[] { false, true, false }, Icons(toilet.View.HudView));

        // Stopping one unit short of the price proves that single payments are silent; the final
        // unit alone brings the sound.
        game.HearPlayerOn(toilet.ItemBuyUpdate, toilet.Model.PricePurchase - 1);
        Assert.Equal(0, CashSounds(game));
        game.HearPlayerOn(toilet.ItemBuyUpdate, 1);
        Assert.Equal(1, CashSounds(game));
    }

    // Room 0's first upgrade bought at progress 5; the second opens at 9 and asks 140.
    [Fact]
    public void UpgradePlaysTheCashSoundOnceAndTheNextLevelShowsItsOwnPrice()
    {
        using var game = Started(100, progress: 5);
        var room = game.GameManager.Rooms.Single(r => r.Model.ID == "Hotel1Room0");

        // The first upgrade costs 60: 59 units stay silent and the next one completes it. That
        // leaves 40 of the 100 cash, yet the label later shows the full 140 of the second upgrade.
        game.HearPlayerOn(room.ItemBuyUpdate, 59);
        Assert.Equal(0, CashSounds(game));
        game.HearPlayerOn(room.ItemBuyUpdate, 1);
        Assert.Equal(1, CashSounds(game));

        game.GameManager.Model.SaveProgress(9);
        game.GameManager.FireProgressChanged(9);

        Assert.True(room.View.HudView.GameObject.ActiveSelf);
        Assert.Equal(Game.GameConstants.CashIconString + " 140", room.View.HudView.Price);
        Assert.Equal("Lvl 3", room.View.HudView.Info);
    }
}
