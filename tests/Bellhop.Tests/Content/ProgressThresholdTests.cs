/*
 * A small hotel built in code, whose places yield exactly 7 progress, is used to test the boundary
 * in ProgressRules.Check. Hotel builds it, each entry of _thresholds raises one requirement, and
 * Check returns the problem lines. Every threshold is tried at 7, which must pass, and at 8, which
 * must be reported with its path. A last test closes off a toilet block to show how one place out
 * of reach holds back a whole area.
 */
using Game.Config;
using Game.Content.Layout;
using Game.Content.Validation;

namespace Bellhop.Tests.Content;

/// <summary>A threshold equal to the most progress the places yield is reachable; one more is not.</summary>
public class ProgressThresholdTests
{
    // Area 1 yields 4 (room 1 bought 2, its upgrade 1, toilet block 1), area 2 (opened by level 2) yields 3
    // through room 2: 7 in all.
    private const int Most = 7;

    /// <summary>
    /// Each entry pairs a setter with the path the report must name, so the indexes in both have to
    /// agree with the order in which Hotel adds its places.
    /// </summary>
    private static readonly Dictionary<string, (Action<HotelLayout, int> Set, string Path)> _thresholds = new()
    {
        ["room purchase"] = ((l, v) => l.Rooms[3].Config.TargetPurchaseProgress = v, "$.Rooms[3].Config.TargetPurchaseProgress"),
        ["room level"] = ((l, v) => l.Rooms[3].Config.Lvls[1].TargetUpdateProgress = v, "$.Rooms[3].Config.Lvls[1].TargetUpdateProgress"),
        ["toilet block"] = ((l, v) => l.Toilets[1].Config.TargetPurchaseProgress = v, "$.Toilets[1].Config.TargetPurchaseProgress"),
        ["cleaner purchase"] = ((l, v) => l.Cleaners[0].Config.TargetPurchaseProgress = v, "$.Cleaners[0].Config.TargetPurchaseProgress"),
        ["cleaner level"] = ((l, v) => l.Cleaners[0].Config.Lvls[1].TargetUpdateProgress = v, "$.Cleaners[0].Config.Lvls[1].TargetUpdateProgress"),
        ["utility room"] = ((l, v) => l.Utilities[0].Config.TargetPurchaseProgress = v, "$.Utilities[0].Config.TargetPurchaseProgress"),
        ["reception level"] = ((l, v) => l.Reception.Config.Lvls[1].TargetUpdateProgress = v, "$.Reception.Config.Lvls[1].TargetUpdateProgress"),
    };

    public static TheoryData<string> Thresholds => new(_thresholds.Keys);

    /// <summary>
    /// Progress runs like this: room 1 is bought for 2, which meets the target of 2 for its upgrade
    /// and gives 1 more, and toilet block 1 adds 1, making 4. That completes area 1, level 2 opens
    /// area 2, and room 2 adds 3 for a total of 7. Changing any reward here means changing Most.
    /// </summary>
    private static HotelLayout Hotel()
    {
        var layout = new HotelLayout();
        layout.Areas.Add(new AreaLayout { Config = new AreaConfig { Number = 1, TargetLvl = 1 } });
        layout.Areas.Add(new AreaLayout { Config = new AreaConfig { Number = 2, TargetLvl = 2 } });
        layout.Rooms.Add(Room(0, 1, 0, 0));
        layout.Rooms.Add(Room(1, 1, 2, 1, 2));
        layout.Rooms.Add(Room(2, 2, 3, 0));
        // The place each threshold case moves: area 2, yielding nothing itself.
        layout.Rooms.Add(Room(3, 2, 0, 0, 0));
        layout.Toilets.Add(Toilet(1, 1));
        layout.Toilets.Add(Toilet(2, 0));
        // Two levels are needed because the cleaner level case sets Lvls[1]; the reception below
        // gets two for the same reason.
        layout.Cleaners.Add(new CleanerLayout { Config = new CleanerConfig { Number = 0, Area = 2, Lvls = { new CleanerLvlConfig(), new CleanerLvlConfig() } } });
        layout.Utilities.Add(new UtilityLayout { Config = new UtilityConfig { Area = 2 } });
        layout.Reception.Config.Lvls.Add(new ReceptionLvlConfig());
        layout.Reception.Config.Lvls.Add(new ReceptionLvlConfig());
        return layout;
    }

    /// <summary>
    /// The first level is the one a room starts with and has no target; each upgrade target adds
    /// one more. Room(1, 1, 2, 1, 2) thus has two levels, the second asking for progress 2, while a
    /// call without targets leaves only the first.
    /// </summary>
    private static RoomLayout Room(int number, int area, int reward, int upgradeReward, params int[] upgradeTargets)
    {
        var config = new RoomConfig { Number = number, Area = area, PurchaseProgressReward = reward, UpdateProgressReward = upgradeReward };
        config.Lvls.Add(new RoomLvlConfig());
        foreach (int target in upgradeTargets)
        {
            config.Lvls.Add(new RoomLvlConfig { TargetUpdateProgress = target });
        }

        return new RoomLayout { Config = config };
    }

    /// <summary>
    /// The area serves as the block's number too, so this helper suits one toilet block per area.
    /// </summary>
    private static ToiletLayout Toilet(int area, int reward) =>
        new() { Config = new ToiletConfig { Number = area, Area = area, PurchaseProgressReward = reward } };

    /// <summary>
    /// Lines collect in the Problems object, so each call makes a new one; a test can then check
    /// the same layout twice without mixing results.
    /// </summary>
    private static List<string> Check(HotelLayout layout)
    {
        var problems = new Problems("hotel.json");
        ProgressRules.Check(layout, problems);
        return problems.Lines;
    }

    /// <summary>
    /// The unchanged hotel must give no lines, or the exact comparisons in the other tests would
    /// fail for reasons of their own.
    /// </summary>
    [Fact]
    public void FixtureOpensEverything() => Assert.Empty(Check(Hotel()));

    [Theory]
    [MemberData(nameof(Thresholds))]
    public void ThresholdAtTheMostIsReachedAndOneMoreIsReported(string name)
    {
        // The places being changed yield nothing themselves, so raising their thresholds leaves
        // the total at 7.
        var (set, path) = _thresholds[name];
        var layout = Hotel();

        set(layout, Most);
        Assert.Empty(Check(layout));

        set(layout, Most + 1);
        Assert.Equal(new[] { "hotel.json: " + path + " asks for " + (Most + 1) + " progress, but the hotel's places yield " + Most + " at most" }, Check(layout));
    }

    // The level counts every reward of its areas: a toilet block no progress can buy keeps level 2, and so area 2, closed.
    [Fact]
    public void RewardOfAPlaceNeverBoughtStillCountsTowardTheLevel()
    {
        var layout = Hotel();
        // At 50 the block is out of reach, so area 1 yields only room 1's 2 + 1 = 3. The block's
        // missing point keeps the hotel at level 1, area 2 stays shut, and the 3 of room 2 is lost
        // as well, which is why the report says 3 and not 6.
        layout.Toilets[0].Config.TargetPurchaseProgress = 50;

        Assert.Equal(
            new[]
            {
                "hotel.json: $.Areas[1].Config.TargetLvl asks for hotel level 2, but the hotel's places lead to level 1 at most",
                "hotel.json: $.Toilets[0].Config.TargetPurchaseProgress asks for 50 progress, but the hotel's places yield 3 at most",
            },
            Check(layout));
    }
}
