using Game.Config;
using Game.Content.Layout;
using Game.Content.Validation;

namespace Bellhop.Tests.Content;

/// <summary>
/// From hotel level 8 on, guests served by receptionists earn progress without limit, so a threshold no place
/// can pay for is still reachable there, and only there.
/// </summary>
public class ServedProgressTests
{
    private const int OutOfReach = 1_000_000;
    private const string LastReceptionLevel = "hotel.json: $.Reception.Config.Lvls[2].TargetUpdateProgress asks for 1000000 progress, but the hotel's places yield ";

    // Areas 1..n, each opened by the level of its number and holding one room worth 1 point, so the hotel
    // reaches level n + 1 at most. The reception's level 1 opens at progress 2; its level 2 asks for more
    // than the places yield.
    private static HotelLayout Hotel(int areas, int receptionistsAtStart, int receptionistsAtLevel1)
    {
        var layout = new HotelLayout();
        layout.Rooms.Add(Room(0, 1, 0));
        for (int number = 1; number <= areas; number++)
        {
            layout.Areas.Add(new AreaLayout { Config = new AreaConfig { Number = number, TargetLvl = number } });
            layout.Rooms.Add(Room(number, number, 1));
        }

        layout.Reception.Config.Lvls.Add(new ReceptionLvlConfig { TargetUpdateProgress = 0, ReceptionistCount = receptionistsAtStart });
        layout.Reception.Config.Lvls.Add(new ReceptionLvlConfig { TargetUpdateProgress = 2, ReceptionistCount = receptionistsAtLevel1 });
        layout.Reception.Config.Lvls.Add(new ReceptionLvlConfig { TargetUpdateProgress = OutOfReach, ReceptionistCount = 2 });
        return layout;
    }

    private static RoomLayout Room(int number, int area, int reward) => new()
    {
        Config = new RoomConfig
        {
            Number = number,
            Area = area,
            PurchaseProgressReward = reward,
            Lvls = { new RoomLvlConfig() },
        },
    };

    private static List<string> Check(HotelLayout layout)
    {
        var problems = new Problems("hotel.json");
        ProgressRules.Check(layout, problems);
        return problems.Lines;
    }

    [Theory]
    [InlineData(7, 0, 1, null)]
    [InlineData(7, 0, 3, null)]
    [InlineData(6, 0, 1, "6")]
    [InlineData(7, 0, 0, "7")]
    [InlineData(7, 1, 0, "7")]
    public void ServedGuestsReachEveryThresholdOnlyFromLevel8WithAReceptionist(int areas, int atStart, int atLevel1, string? yield)
    {
        var lines = Check(Hotel(areas, atStart, atLevel1));

        Assert.Equal(yield == null ? Array.Empty<string>() : new[] { LastReceptionLevel + yield + " at most" }, lines);
    }

    [Fact]
    public void ServedGuestsOpenAreasAndPlacesPastEveryReward()
    {
        // An eighth area that yields nothing adds nothing to the thresholds: level 9 is the most places give.
        var layout = Hotel(7, 0, 1);
        layout.Areas.Add(new AreaLayout { Config = new AreaConfig { Number = 8, TargetLvl = 40 } });
        layout.Rooms.Add(new RoomLayout
        {
            Config = new RoomConfig
            {
                Number = 8,
                Area = 8,
                TargetPurchaseProgress = OutOfReach,
                Lvls = { new RoomLvlConfig(), new RoomLvlConfig { TargetUpdateProgress = OutOfReach * 2 } },
            },
        });

        Assert.Empty(Check(layout));

        layout.Reception.Config.Lvls[1].ReceptionistCount = 0;
        Assert.Equal(
            new[]
            {
                "hotel.json: $.Areas[7].Config.TargetLvl asks for hotel level 40, but the hotel's places lead to level 9 at most",
                LastReceptionLevel + "7 at most",
            },
            Check(layout));
    }
}
