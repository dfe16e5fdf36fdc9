/*
 * Pins how LevelTable turns a zero-based level into table entries. CurrentEntry reads the values
 * in force at a level and NextEntry those of the upgrade after it, which at the last level is the
 * same entry.
 */
using Game.Config;

namespace Bellhop.Tests.Config;

public class LevelTableTests
{
    private static readonly List<RoomLvlConfig> _threeLevels = new()
    {
        new RoomLvlConfig { TargetUpdateProgress = 0, Price = 10, CleaningTime = 3f },
        new RoomLvlConfig { TargetUpdateProgress = 20, Price = 40, CleaningTime = 2f },
        new RoomLvlConfig { TargetUpdateProgress = 50, Price = 90, CleaningTime = 1f },
    };

    [Theory]
    [InlineData(0, 3, 1)]
    [InlineData(1, 3, 2)]
    [InlineData(2, 3, 2)] // last level: next is itself
    [InlineData(0, 1, 0)] // single-entry table is maxed at once
    [InlineData(5, 3, 5)] // saved beyond the table: maxed, no further level
    public void NextLevelStopsAtTheLastLevel(int lvl, int count, int expected)
    {
        Assert.Equal(expected, LevelTable.NextLevel(lvl, count));
        // A level is the last one exactly when its next level is itself, so the same row checks
        // both methods: 1 of 3 moves on to 2, while 2 of 3 and 5 of 3 stay put.
        Assert.Equal(expected == lvl, LevelTable.IsLastLevel(lvl, count));
    }

    [Fact]
    public void MiddleLevelReadsPriceFromNextEntryAndWorkingValueFromItsOwn()
    {
        // At level 0 the price and target come from entry 1 (40 and 20), while the cleaning time
        // of 3 comes from entry 0.
        Assert.Equal(40, LevelTable.NextEntry(_threeLevels, 0).Price);
        Assert.Equal(20, LevelTable.NextEntry(_threeLevels, 0).TargetUpdateProgress);
        Assert.Equal(3f, LevelTable.CurrentEntry(_threeLevels, 0).CleaningTime);
    }

    [Fact]
    public void RoomAtItsLastLevelReadsItsOwnEntry()
    {
        var next = LevelTable.NextEntry(_threeLevels, 2);
        Assert.Same(_threeLevels[2], next);
        Assert.Equal(90, next.Price);
        Assert.Equal(50, next.TargetUpdateProgress);
        Assert.Same(_threeLevels[2], LevelTable.CurrentEntry(_threeLevels, 2));
    }

    [Fact]
    public void LevelOutsideTheTableIsRefusedWithTheLevelNamed()
    {
        // Three entries cover levels 0 to 2, so 3 is the first level outside.
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => LevelTable.CurrentEntry(_threeLevels, 3));
        Assert.Contains("Level 3 is outside a level table of 3 entries", e.Message);
        // An empty table has no last entry to fall back on, so even level 0 is refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => LevelTable.NextEntry(new List<CleanerLvlConfig>(), 0));
    }
}
