/*
 * Each case here makes one change to a fresh copy of the fixture hotel, writes it to disk and
 * compares every line HotelCatalog.ValidateFile returns with the expected one. BrokenLayout
 * supplies the JSON tree as Root and a folder as Directory; the tests edit Root first and then
 * call Write, which returns the path that begins each expected message. The remaining tests cover
 * a missing file, malformed JSON, several problems in one file, and HotelCatalog.Load, which
 * throws a ContentException where ValidateFile returns lines.
 */
using System.Text.Json.Nodes;
using Game.Content;
using Game.Platform;

namespace Bellhop.Tests.Content;

/// <summary>
/// The expected lines lean on the fixture's own numbers, so editing the fixture hotel can shift
/// them. The cloned area, for example, is reported as Areas[3] because the fixture holds three
/// areas, and a size of 2014 x 18 with Max at [2000, 12] follows from a Min of [-14, -6]. The
/// changes work on raw JSON because some of them, such as an unknown field, have no place in a
/// typed layout.
/// </summary>
public class HotelLayoutValidatorTests
{
    // Changes to the fixture hotel and the one line each must produce. The hotel's reception stands at
    // [-2, 2.5]; room 1 is the closed room at [0, 10] in a new game.
    private static readonly Dictionary<string, (Action<JsonObject> Break, string Line)> _cases = new()
    {
        ["duplicate area"] = (
            root => root["Areas"]!.AsArray().Add(root["Areas"]![1]!.DeepClone()),
            "$.Areas[3].Config.Number repeats area number 2 of $.Areas[1]"),
        ["room in a missing area"] = (
            root => root["Rooms"]![3]!["Config"]!["Area"] = 7,
            "$.Rooms[3].Config.Area names area 7, which the hotel does not have"),
        ["hiding wall toward a missing area"] = (
            root => root["Areas"]![0]!["HidingWalls"]![1]!["HideOnArea"] = 9,
            "$.Areas[0].HidingWalls[1].HideOnArea names area 9, which the hotel does not have"),
        ["utility room in a missing area"] = (
            root => root["Utilities"]![0]!["Config"]!["Area"] = 4,
            "$.Utilities[0].Config.Area names area 4, which the hotel does not have"),
        ["line place in a closed room"] = (
            root => root["Reception"]!["Line"]![4] = new JsonArray(2, 6.5),
            "$.Reception.Line[4] cannot be reached from the spawn point in a new game (area 1 and room 0 bought)"),
        ["line place inside the counter"] = (
            root => root["Reception"]!["Line"]![0] = new JsonArray(0, -0.3),
            "$.Reception.Line[0] is off the walkable surface in a new game (area 1 and room 0 bought): inside or too close to a wall or furniture, or off every floor"),
        ["purchase spot inside its own room"] = (
            root => root["Rooms"]![1]!["PurchaseSpot"] = new JsonArray(0, -1),
            "$.Rooms[1].PurchaseSpot cannot be reached from the spawn point with every area bought and the places not yet bought"),
        ["area spot on its own floor"] = (
            root => root["Areas"]![1]!["PurchaseSpot"] = new JsonArray(-8, 0),
            "$.Areas[1].PurchaseSpot is off the walkable surface with the areas numbered below 2 bought: inside or too close to a wall or furniture, or off every floor"),
        ["cabin point above the floor"] = (
            root => root["Toilets"]![0]!["Cabins"]![1]!["CustomerPoint"] = new JsonArray(0.9, 0.4, 1.0),
            "$.Toilets[0].Cabins[1].CustomerPoint must be at height 0: customers walk to a cabin at floor level (found 0.4)"),
        ["no reception line"] = (
            root => root["Reception"]!["Line"] = new JsonArray(),
            "$.Reception.Line must have at least 1 entry (found 0)"),
        ["value below its minimum"] = (
            root => root["Areas"]![1]!["Config"]!["TargetLvl"] = 0,
            "$.Areas[1].Config.TargetLvl must be at least 1 (found 0)"),
        ["room 0 with a purchase reward"] = (
            root => root["Rooms"]![0]!["Config"]!["PurchaseProgressReward"] = 2,
            "$.Rooms[0].Config.PurchaseProgressReward must be 0: room 0 is owned from the start, so the reward is never granted and area 1's level could never be completed (found 2)"),
        ["last upgrade out of reach of progress"] = (
            root => root["Cleaners"]![2]!["Config"]!["Lvls"]![2]!["TargetUpdateProgress"] = 500,
            "$.Cleaners[2].Config.Lvls[2].TargetUpdateProgress asks for 500 progress, but the hotel's places yield 76 at most"),
        ["area level never reached"] = (
            root => root["Areas"]![2]!["Config"]!["TargetLvl"] = 9,
            "$.Areas[2].Config.TargetLvl asks for hotel level 9, but the hotel's places lead to level 3 at most"),
        ["crooked wall"] = (
            root => root["Areas"]![0]!["Walls"]![0]!["To"] = new JsonArray(6, 11),
            "$.Areas[0].Walls[0] must run along X or along Z: From and To share one coordinate and differ in the other"),
        ["place turned off the grid"] = (
            root => root["Rooms"]![2]!["Rotation"] = 45,
            "$.Rooms[2].Rotation must be a multiple of 90 degrees (found 45)"),
        ["point with four numbers"] = (
            root => root["SpawnPoint"] = new JsonArray(0, 0, -5.2, 1),
            "$.SpawnPoint must hold 2 numbers [x, z] or 3 [x, y, z] (found 4)"),
        ["colour that is no colour"] = (
            root => root["Looks"]![1]!["Wall"] = "cream",
            "$.Looks[1].Wall must be a colour written #RRGGBB (found \"cream\")"),
        ["hotel too large for the walkable grid"] = (
            root => root["Bounds"]!["Max"] = new JsonArray(2000, 12),
            "$.Bounds must span at most 1024 units a side (found 2014 x 18)"),
        ["wall far outside the hotel"] = (
            root => root["Toilets"]![0]!["WallsPurchased"]![0]!["To"] = new JsonArray(1e30, 1.85),
            "$.Toilets[0].WallsPurchased[0] reaches outside the hotel's Bounds"),
        ["unknown field"] = (
            root => root["Rooms"]![0]!["Colour"] = "#FFFFFF",
            "$.Rooms[0].Colour is not a known field of RoomLayout (line 1, position {0})"),
    };

    /// <summary>
    /// Only the case names travel as theory data; the test looks up the change and its line in
    /// _cases by that name. A new dictionary entry therefore becomes a new test case with no
    /// further wiring.
    /// </summary>
    public static TheoryData<string> Cases => new(_cases.Keys);

    /// <summary>
    /// The whole list is compared, so a case fails both when its change goes unnoticed and when it
    /// sets off a second line. A new case must therefore break exactly one rule: moving a point,
    /// say, must not also push it into a wall.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void BrokenCopyGivesItsOneLine(string name)
    {
        using var copy = new BrokenLayout();
        var (change, line) = _cases[name];
        // The change has to come before Write, since the validator reads the file and not the tree
        // in memory.
        change(copy.Root);
        string path = copy.Write();

        var lines = HotelCatalog.ValidateFile(path);

        string expected = path + ": " + line;
        // Only the unknown field case carries the {0} placeholder; the other lines are compared as
        // they stand and never pass through string.Format.
        if (line.Contains("{0}", StringComparison.Ordinal))
        {
            // The position of an unknown member depends on the written text; find it there.
            int position = File.ReadAllText(path).IndexOf("\"Colour\"", StringComparison.Ordinal) + 1;
            expected = path + ": " + string.Format(System.Globalization.CultureInfo.InvariantCulture, line, position);
        }

        Assert.Equal(new[] { expected }, lines);
    }

    [Fact]
    public void MissingAndMalformedFilesGiveOneLine()
    {
        using var copy = new BrokenLayout();
        string missing = Path.Combine(copy.Directory, "none.json");
        string malformed = Path.Combine(copy.Directory, "malformed.json");
        // The second line is two spaces, "Index" in quotes, a colon, a space and then the brace.
        // The quoted name fills columns 3 to 9, the colon is 10 and the space 11, so the brace
        // that stands where a value belongs is at column 12.
        File.WriteAllText(malformed, "{ \"Name\": \"Inn\",\n  \"Index\": }");

        // Nothing creates none.json, and the validator must answer with a line instead of letting
        // a file exception through.
        Assert.Equal(new[] { missing + ": not found" }, HotelCatalog.ValidateFile(missing));
        var line = Assert.Single(HotelCatalog.ValidateFile(malformed));
        // Only the start is compared, which leaves the wording after the position free to change.
        Assert.StartsWith(malformed + ": malformed JSON at line 2, position 12:", line, StringComparison.Ordinal);
    }

    [Fact]
    public void EveryProblemOfAFileIsListed()
    {
        using var copy = new BrokenLayout();
        // The three changes are independent of each other: two places in areas that do not exist,
        // and a room number used twice. A validator that stopped at its first problem would return
        // one line here.
        copy.Root["Rooms"]![3]!["Config"]!["Area"] = 7;
        copy.Root["Cleaners"]![1]!["Config"]!["Area"] = 8;
        copy.Root["Rooms"]![4]!["Config"]!["Number"] = 3;

        var lines = HotelCatalog.ValidateFile(copy.Write());

        // The count also covers the missing area 7 of Rooms[3], the one problem whose text is not
        // checked below.
        Assert.Equal(3, lines.Count);
        Assert.Contains(lines, line => line.EndsWith("$.Rooms[4].Config.Number repeats room number 3 of $.Rooms[3]", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.EndsWith("$.Cleaners[1].Config.Area names area 8, which the hotel does not have", StringComparison.Ordinal));
    }

    [Fact]
    public void CatalogRefusesAnInvalidHotelWithTheValidatorsFirstLine()
    {
        using var copy = new BrokenLayout();
        string hotels = Path.Combine(copy.Directory, HotelCatalog.HotelsFolder);
        Directory.CreateDirectory(hotels);
        // Height 0.5 breaks the rule that cabin points lie at floor level; x and z stay plain
        // numbers, so the file still parses and the refusal comes from a layout rule.
        copy.Root["Toilets"]![0]!["Cabins"]![0]!["CustomerPoint"] = new JsonArray(-0.9, 0.5, 1.0);
        // Load looks for layouts in the hotels folder below the directory it is given, so the
        // written copy has to be moved there under a .json name.
        File.Move(copy.Write(), Path.Combine(hotels, "01-inn.json"));

        var error = Assert.Throws<ContentException>(() => HotelCatalog.Load(copy.Directory));

        // Validating the file at its final path gives both messages the same path prefix. Load
        // reports only one problem, and it must be the first one the validator lists.
        Assert.Equal(HotelCatalog.ValidateFile(Path.Combine(hotels, "01-inn.json"))[0], error.Message);
        Assert.Contains("$.Toilets[0].Cabins[0].CustomerPoint must be at height 0", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void CatalogNeedsItsFolderAndIndexesInFileOrder()
    {
        // The three refusals build on each other in order: first no folder, then an empty folder,
        // then a folder whose only file has the wrong index. Creating the folder or moving the
        // file earlier would skip a step.
        using var copy = new BrokenLayout();
        string hotels = Path.Combine(copy.Directory, HotelCatalog.HotelsFolder);

        Assert.Equal(hotels + ": not found", Assert.Throws<ContentException>(() => HotelCatalog.Load(copy.Directory)).Message);

        Directory.CreateDirectory(hotels);
        Assert.Equal(hotels + ": holds no hotel layouts (*.json)", Assert.Throws<ContentException>(() => HotelCatalog.Load(copy.Directory)).Message);

        // The folder will hold a single file, so its place in the build order is 1 and an Index of
        // 2 must be refused.
        copy.Root["Index"] = 2;
        string file = Path.Combine(hotels, "01-inn.json");
        File.Move(copy.Write(), file);
        Assert.Equal(file + ": $.Index must be 1, the hotel's place in the build order (found 2)", Assert.Throws<ContentException>(() => HotelCatalog.Load(copy.Directory)).Message);
    }
}
