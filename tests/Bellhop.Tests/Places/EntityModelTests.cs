/*
 * Pins the rules that place models and `EntityController` derive from config: next level, next
 * price, cleaning time, maxed state and the two threshold checks. Models are built directly from
 * small configs, with no running game or scope. The `Room` builder is shared with the hud and
 * payment tests, so its numbers are part of their expectations too.
 */
using Game.Config;
using Game.Hotel;
using Game.Places;
using Game.Places.Areas;
using Game.Places.Rooms;
using Game.Places.Toilets;
using Game.Places.Utilities;

namespace Bellhop.Tests.Places;

public class EntityModelTests
{
    /// <summary>
    /// Entry i asks progress i * 10 and price 100 + i, and cleans in 2 - i / 2 seconds. `Room(3)`
    /// therefore has prices 100, 101, 102 and thresholds 0, 10, 20; changing the formula breaks
    /// expected values in other test classes.
    /// </summary>
    internal static RoomConfig Room(int levels, int area = 1) => new()
    {
        Number = 3,
        Area = area,
        PricePurchase = 40,
        PurchaseProgressReward = 5,
        UpdateProgressReward = 2,
        Lvls = Enumerable.Range(0, levels).Select(i => new RoomLvlConfig { TargetUpdateProgress = i * 10, Price = 100 + i, CleaningTime = 2f - (i * 0.5f) }).ToList(),
    };

    /// <summary>
    /// The next index stops at the last entry: with three levels, level 2 keeps next 2 and price
    /// 102 and is maxed. With a single entry, level 0 is maxed at once and reads its own price,
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 1, false, 101, 2f)]
    [InlineData(3, 1, 2, false, 102, 1.5f)]
    [InlineData(3, 2, 2, true, 102, 1f)]
    [InlineData(1, 0, 0, true, 100, 2f)]
    public void RoomReadsNextPriceFromTheNextEntryAndCleaningFromItsOwn(int levels, int lvl, int next, bool maxed, int price, float cleaning)
    {
        var model = new RoomModel("Hotel1Room3", lvl, EntityType.Room, Room(levels), 1);

        Assert.Equal(next, model.LvlNext);
        Assert.Equal(maxed, model.IsMaxed);
        Assert.Equal(price, model.PriceNextLvl);
        Assert.Equal(cleaning, model.CleaningTime);
    }

    [Fact]
    public void PlacesWithoutLevelTablesAreMaxedExceptUtilityRooms()
    {
        var area = new AreaModel("Hotel1Area2", 0, EntityType.Area, new AreaConfig { Number = 2, TargetLvl = 4, PricePurchase = 300 });
        var toilet = new ToiletModel("Hotel1WC0", 0, EntityType.WC, new ToiletConfig { Area = 1, PricePurchase = 9 }, 0);
        var utility = new UtilityModel("Hotel1Utility0", 0, EntityType.Utility, new UtilityConfig { Area = 2, TargetPurchaseProgress = 7 });

        Assert.True(area.IsMaxed);
        Assert.Equal((300, 4, 0), (area.PricePurchase, area.TargetPurchaseValue, area.Area));
        Assert.True(toilet.IsMaxed);
        Assert.False(utility.IsMaxed);
        Assert.Equal((2, 7), (utility.Area, utility.TargetPurchaseValue));
    }

    [Fact]
    public void SavedLevelBeyondTheTableIsAContentFault()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new RoomModel("Hotel1Room3", 5, EntityType.Room, Room(3), 0));
    }

    /// <summary>
    /// Reaching the target exactly is enough, 5 of 5, but a maxed place is refused even at 99 of 5.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 5, true)]
    [InlineData(false, 4, 5, false)]
    [InlineData(true, 99, 5, false)]
    public void IsUpdatable(bool maxed, int progress, int target, bool expected) =>
        Assert.Equal(expected, EntityController.IsUpdatable(maxed, progress, target));

    /// <summary>
    /// An unbought area blocks the purchase whatever the value, even 99 against a target of 0.
    /// </summary>
    [Theory]
    [InlineData(true, 5, 5, true)]
    [InlineData(true, 4, 5, false)]
    [InlineData(false, 99, 0, false)]
    public void IsPurchasable(bool areaBought, int value, int target, bool expected) =>
        Assert.Equal(expected, EntityController.IsPurchasable(areaBought, value, target));
}
