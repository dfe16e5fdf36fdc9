using Bellhop.Tests.Support;
using Game.Level;
using Game.Places.Areas.States;
using Game.Places.Items;
using Game.Places.Toilets.States;

namespace Bellhop.Tests.Places;

/// <summary>
/// Progress points landed one by one on a running hotel 1: what waits for progress or a level must open at
/// the point that reaches it, not at the next start.
/// </summary>
public class ProgressLandingTests
{
    private static HeadlessGame Started() => new HeadlessGame(new HeadlessScope()).RunUntilPlaying();

    private static LevelProgression Progression(HeadlessGame game) =>
        new(game.GameManager, game.Context.Get<LevelView>(), null);

    // Lands points until the place has opened; returns the hotel progress at that moment (0 if never within the limit).
    private static int LandUntil(HeadlessGame game, LevelProgression progression, Func<bool> opened, int limit)
    {
        var progress = game.GameManager.Model;
        while (!opened() && progress.LoadProgress() < limit)
        {
            progression.AddProgressPoint();
            game.RunFrames(1);
        }

        return opened() ? progress.LoadProgress() : 0;
    }

    private static Func<bool> Listed(HeadlessGame game, ItemController spot) => () => game.GameManager.Items.Contains(spot);

    [Fact]
    public void ToiletBlockAndRoomUpgradeOpenAtTheirProgressPoint()
    {
        using var game = Started();
        var hub = game.GameManager;
        var progression = Progression(game);
        var toilet = hub.Toilets.Single(t => t.Model.ID == "Hotel1WC0");
        var room = hub.Rooms.Single(r => r.Model.ID == "Hotel1Room0");

        Assert.Equal(3, LandUntil(game, progression, Listed(game, toilet.ItemBuyUpdate), 10));
        Assert.IsType<ToiletReadyToPurchaseState>(toilet.CurrentState);
        Assert.True(toilet.View.HudView.GameObject.ActiveSelf);
        Assert.DoesNotContain(room.ItemBuyUpdate, hub.Items);

        Assert.Equal(5, LandUntil(game, progression, Listed(game, room.ItemBuyUpdate), 10));
        Assert.True(room.View.HudView.GameObject.ActiveSelf);
    }

    [Fact]
    public void PointThatCompletesTheLevelPutsArea2OnSale()
    {
        using var game = Started();
        var hub = game.GameManager;
        var area2 = hub.Areas.Single(a => a.Number == 2);
        int threshold = game.Context.Get<LevelView>().MaxProgress(1);

        Assert.Equal(threshold, LandUntil(game, Progression(game), () => area2.CurrentState is AreaReadyToPurchaseState, 100));

        Assert.Equal(2, hub.Model.LoadLvl());
        Assert.Contains(area2.ItemBuyUpdate, hub.Items);
        Assert.Equal("New Area", area2.View.HudView.Info);
    }

    // The level table ends at level 123: a point may still raise 122 to it, never past it.
    [Theory]
    [InlineData(121, 122)]
    [InlineData(122, 123)]
    [InlineData(123, 123)]
    public void LastLevelsOfTheTableAreReachedAndNotPassed(int lvl, int expected)
    {
        using var game = Started();
        var hub = game.GameManager;
        hub.Model.SaveLvl(lvl);
        hub.Model.SaveProgress(int.MaxValue / 2);
        var levels = new List<int>();
        hub.LEVEL_CHANGED += levels.Add;

        bool rose = Progression(game).AddProgressPoint();

        Assert.Equal(expected, hub.Model.LoadLvl());
        Assert.Equal(expected != lvl, rose);
        Assert.Equal(expected != lvl ? new[] { expected } : Array.Empty<int>(), levels);
    }
}
