/*
 * Checks how points turn into levels. A LevelView supplies the threshold of each level, first from
 * the rewards of its areas and then from a fixed table, and LevelProgression adds points one at a
 * time, compares them with that threshold, saves both values and announces a new level through the
 * hub. ThreeAreas builds the view that the tests share.
 */
using Bellhop.Tests.Support;
using Game;
using Game.Config;
using Game.Level;
using Game.Platform.Scenes;

namespace Bellhop.Tests.SavedGame;

public class LevelProgressionTests : IDisposable
{
    private readonly HeadlessScope _scope = new();

    public void Dispose() => _scope.Dispose();

    // Areas 1, 2 and 3 yielding 15, 20 and 30 points.
    private static LevelView ThreeAreas()
    {
        var view = new GameObject("level").AddComponent<LevelView>();
        view.AddLvl(1);
        view.AddLvl(2);
        view.AddLvl(3);
        // Area 1 gets its 15 points from two rewards, 11 and 4, so the sum within an area is
        // covered too.
        view.AddReward(1, 5 + (2 * 3));
        view.AddReward(1, 4);
        view.AddReward(2, 20);
        view.AddReward(3, 30);
        return view;
    }

    /// <summary>
    /// Area thresholds accumulate: 15, then 15 + 20 = 35, then 35 + 30 = 65. From level 4 on the
    /// table's values stand as they are, so the threshold can fall, as it does from 88800 to 1000
    /// at the end.
    /// </summary>
    [Theory]
    [InlineData(1, 15)]
    [InlineData(2, 35)]
    [InlineData(3, 65)]
    [InlineData(4, 81)]
    [InlineData(5, 85)]
    [InlineData(121, 88800)]
    [InlineData(122, 1000)]
    public void ThresholdsAreTotalsOfTheAreasThenTheTable(int level, int expected)
    {
        Assert.Equal(expected, ThreeAreas().MaxProgress(level));
    }

    [Fact]
    public void LevelTableEdges()
    {
        Assert.Equal(122, LevelView.TotalLevelTable.Count);
        Assert.Equal(88800, LevelView.GetLevelUpExpNeed(121));
        Assert.Equal(1000, LevelView.GetLevelUpExpNeed(122));
        Assert.Equal(3, LevelView.GetLevelUpExpNeed(0));
        Assert.Equal(1, LevelView.TotalLevelTable[0].lv);
        // The lv column is not the row number: row 122 carries lv 100. Look rows up by position.
        Assert.Equal(100, LevelView.TotalLevelTable[121].lv);
        var view = ThreeAreas();
        Assert.Equal(123, view.MaxLevels);
        Assert.Equal(60, view.AlphaMaxLevels);
    }

    [Fact]
    public void EachPointSavesProgressAndRaisesTheLevelByAtMostOne()
    {
        var hub = new GameManager(new GameConfig { DefaultCash = 0, DefaultHotel = 1 });
        var levels = new List<int>();
        var shown = 0;
        hub.LEVEL_CHANGED += levels.Add;
        var progression = new LevelProgression(hub, ThreeAreas(), () => shown++);

        // Fourteen points leave progress one short of the threshold of 15, so only the next call
        // returns true.
        for (var i = 0; i < 14; i++)
        {
            Assert.False(progression.AddProgressPoint());
        }

        Assert.True(progression.AddProgressPoint());
        Assert.Equal(15, _scope.Store.GetInt("HotelProgress1"));
        Assert.Equal(2, _scope.Store.GetInt("HotelLvl1"));
        Assert.Equal(new[] { 2 }, levels);
        Assert.Equal(1, shown);
        Assert.True(_scope.Store.HasKey("model"));
    }

    [Fact]
    public void NoLevelPastTheLast()
    {
        var hub = new GameManager(new GameConfig { DefaultHotel = 1 });
        hub.Model.SaveLvl(123);
        // The progress is far above every threshold tested here, so only the cap at level 123 can
        // hold the level back.
        hub.Model.SaveProgress(10_000_000);
        var progression = new LevelProgression(hub, ThreeAreas(), null);

        Assert.False(progression.AddProgressPoint());
        Assert.Equal(123, hub.Model.LoadLvl());
    }
}
