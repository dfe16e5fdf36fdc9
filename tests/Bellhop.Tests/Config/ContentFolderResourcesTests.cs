/*
 * Pins how JSON files in a content folder become config records: which syntax is tolerated, what
 * absent fields turn into, and how refusals are worded. Tests put files into a ContentFolder, load
 * them through its Resources and compare the values or the ContentException message, which names
 * the file first. xUnit builds a new instance for each case and disposes it afterwards, so no case
 * sees another's files. The later tests also cover loading through World and the listing and
 * reading of raw files.
 */
using Game.Config;
using Game.Platform;
using Game.Platform.Scenes;

namespace Bellhop.Tests.Config;

public sealed class ContentFolderResourcesTests : IDisposable
{
    /// <summary>
    /// A bare property without outer braces, meant to be spliced into a larger object.
    /// </summary>
    private const string ValidHotels = """
        "Hotels": [ { "SceneIndex": 1, "Icon": "Hotel1", "Label": "A" }, { "SceneIndex": 2, "Icon": "Hotel2", "Label": "B" } ]
        """;

    private readonly ContentFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void ReadsNestedRecordsWithCommentsAndTrailingCommasAndKeepsInitialValuesOfAbsentFields()
    {
        _folder.Write("GameConfig", """
            {
              // designer note
              "DefaultCash": 250,
              "DefaultHotel": 2,
              "ToiletVisitsCountMax": 3,
              "InventoryMax": 4, /* block comment */
              "PlayerWalkSpeed": 5.5,
              "Hotels": [
                { "SceneIndex": 1, "Icon": "Hotel1", "Label": "Seaside Inn", },
                { "SceneIndex": 2, "Label": "City Lodge" },
              ],
            }
            """);

        var config = _folder.Resources.Load<GameConfig>("GameConfig");

        Assert.Equal(250, config.DefaultCash);
        Assert.Equal(5.5f, config.PlayerWalkSpeed);
        // This field and the next two are absent from the JSON, so the numbers are the initial
        // values in GameConfig. Changing a default there means changing it here.
        Assert.Equal(0.75f, config.ReceptionItemRadius);
        Assert.Equal(3.0f, config.CustomerWalkSpeed);
        Assert.Equal(1.0f, config.SplashScreenDuration);
        Assert.Equal(2, config.Hotels.Count);
        Assert.Equal("Seaside Inn", config.Hotels[0].Label);
        // The second hotel gives no Icon; an absent text is empty here, not null.
        Assert.Equal("", config.Hotels[1].Icon);
    }

    [Fact]
    public void InheritedFieldsAndNestedLevelTablesAreRead()
    {
        _folder.Write("Room", """
            { "Number": 2, "Area": 1, "PricePurchase": 30, "Lvls": [ { "Price": 0 }, { "TargetUpdateProgress": 10 } ] }
            """);

        var room = _folder.Resources.Load<RoomConfig>("Room");

        Assert.Equal(2, room.Number);
        Assert.Equal(1, room.Area);
        // StayFee is absent from the JSON, so 2 is the record's initial value.
        Assert.Equal(2, room.StayFee);
        // The explicit 0 is kept and not mistaken for an absent field, whereas the second entry
        // gives no Price and keeps its initial 50.
        Assert.Equal(0, room.Lvls[0].Price);
        Assert.Equal(50, room.Lvls[1].Price);
        Assert.Equal(1.0f, room.Lvls[1].CleaningTime);
    }

    /// <summary>
    /// These cases are well-formed and of the right types; only a minimum is broken. The other
    /// fields are filled in so that the named one is the only offender, since the whole message is
    /// compared. It gives the path with a zero-based list index, but no line or position, which an
    /// absent field would not have.
    /// </summary>
    [Theory]
    // minimum in a nested list
    [InlineData("{ \"DefaultHotel\": 1, \"ToiletVisitsCountMax\": 1, \"InventoryMax\": 1, \"Hotels\": [ { \"SceneIndex\": 1 }, { \"SceneIndex\": 0 } ] }",
        "$.Hotels[1].SceneIndex must be at least 1 (found 0)")]
    // an absent field keeps its initial value, which is below the minimum
    [InlineData("{ \"DefaultHotel\": 1, \"InventoryMax\": 1 }",
        "$.ToiletVisitsCountMax must be at least 1 (found 0)")]
    [InlineData("{ \"DefaultCash\": -5, \"DefaultHotel\": 1, \"ToiletVisitsCountMax\": 1, \"InventoryMax\": 1 }",
        "$.DefaultCash must be at least 0 (found -5)")]
    public void ValueBelowItsMinimumIsRefused(string json, string expected)
    {
        string file = _folder.Write("GameConfig", json);

        var e = Assert.Throws<ContentException>(() => _folder.Resources.Load<GameConfig>("GameConfig"));

        Assert.Equal(file + ": " + expected, e.Message);
    }

    [Theory]
    [InlineData("{\n  \"DefaultHotel\": 1,\n  \"Hotels\": [ { \"SceneIndex\": 1, \"Lable\": \"x\" } ]\n}",
        "$.Hotels[0].Lable is not a known field of HotelConfig (line 3, position 34)")]
    [InlineData("{ \"defaultCash\": 1 }", "$.defaultCash is not a known field of GameConfig (line 1, position 3)")]
    [InlineData("{ \"DefaultCash\": 1,\n\"DefaultCash\": 2 }", "$.DefaultCash is given more than once (line 2, position 1)")]
    [InlineData("{ \"DefaultHotel\": \"one\" }", "$.DefaultHotel must be a whole number from -2147483648 to 2147483647 (line 1, position 19)")]
    [InlineData("{ \"DefaultHotel\": 1.5 }", "$.DefaultHotel must be a whole number from -2147483648 to 2147483647 (line 1, position 19)")]
    [InlineData("{ \"DefaultHotel\": 3000000000 }", "$.DefaultHotel must be a whole number from -2147483648 to 2147483647 (line 1, position 19)")]
    [InlineData("{ \"EntityRadius\": 1e50 }", "$.EntityRadius must be a number from -3.4e38 to 3.4e38 (line 1, position 19)")]
    [InlineData("{ \"EntityRadius\": null }", "$.EntityRadius must not be null (line 1, position 19)")]
    [InlineData("{ \"Hotels\": null }", "$.Hotels must not be null (line 1, position 13)")]
    [InlineData("{ \"Hotels\": [ null ] }", "$.Hotels[0] must not be null (line 1, position 15)")]
    [InlineData("{ \"Hotels\": { } }", "$.Hotels must be a list (line 1, position 13)")]
    [InlineData("{ \"Hotels\": [ { \"Label\": 7 } ] }", "$.Hotels[0].Label must be a text (line 1, position 26)")]
    [InlineData("[ ]", "$ must be an object (line 1, position 1)")]
    [InlineData("null", "$ must not be null (line 1, position 1)")]
    public void JsonThatDoesNotFitTheRecordIsRefusedWithPathAndPlace(string json, string expected)
    {
        string file = _folder.Write("GameConfig", json);

        var e = Assert.Throws<ContentException>(() => _folder.Resources.Load<GameConfig>("GameConfig"));

        Assert.Equal(file + ": " + expected, e.Message);
    }

    [Theory]
    [InlineData("{\n  \"DefaultCash\": 1,\n  \"DefaultHotel\" 1\n}", "malformed JSON at line 3, position 18: ")]
    [InlineData("{ \"DefaultCash\": 1 } x", "malformed JSON at line 1, position 22: ")]
    [InlineData("{ \"Hotels\": [ { } }", "malformed JSON at line 1, position 19: ")]
    [InlineData("", "malformed JSON at line 1, position 1: ")]
    public void MalformedJsonIsRefusedWithLineAndPosition(string json, string expectedStart)
    {
        string file = _folder.Write("GameConfig", json);

        var e = Assert.Throws<ContentException>(() => _folder.Resources.Load<GameConfig>("GameConfig"));

        // Only the start is compared, because the rest is the JSON reader's own wording.
        Assert.StartsWith(file + ": " + expectedStart, e.Message);
        Assert.DoesNotContain('\n', e.Message);
        // System.Text.Json adds its own zero-based "LineNumber" to its messages, which would
        // contradict the one-based place given in front.
        Assert.DoesNotContain("LineNumber", e.Message);
        Assert.True(e.Message.Length > (file + ": " + expectedStart).Length, "the reader's reason follows");
    }

    [Fact]
    public void InvalidUtf8IsMalformedJson()
    {
        string file = Path.Combine(_folder.Directory, "GameConfig.json");
        File.WriteAllBytes(file, [.. "{\n \"Hotels\": [ { \"Label\": \""u8, 0xC3, 0x28, .. "\" } ] }"u8]);

        var e = Assert.Throws<ContentException>(() => _folder.Resources.Load<GameConfig>("GameConfig"));

        Assert.Equal(file + ": malformed JSON at line 2, position 26: the text is not valid UTF-8", e.Message);
    }

    [Fact]
    public void MissingFileIsRefused()
    {
        var e = Assert.Throws<ContentException>(() => _folder.Resources.Load<GameConfig>("GameConfig"));

        Assert.Equal(Path.Combine(_folder.Directory, "GameConfig.json") + ": not found", e.Message);
    }

    [Fact]
    public void MissingFolderIsReportedAsMissingFile()
    {
        // The folder is not created. Constructing the resources over it must succeed, and the load
        // then reports the file in the usual form.
        var resources = new Game.Platform.Headless.ContentFolderResources(Path.Combine(_folder.Directory, "nowhere"));

        var e = Assert.Throws<ContentException>(() => resources.Load<GameConfig>("GameConfig"));

        Assert.EndsWith("GameConfig.json: not found", e.Message);
    }

    [Fact]
    public void EmptyLevelTableIsRefused()
    {
        // Upgradable places read an entry for every level, so a table without one cannot work.
        string file = _folder.Write("Reception", "{ \"EntranceFee\": 2 }");

        var e = Assert.Throws<ContentException>(() => _folder.Resources.Load<ReceptionConfig>("Reception"));

        Assert.Equal(file + ": $.Lvls must have at least 1 entry (found 0)", e.Message);
    }

    [Fact]
    public void ByteOrderMarkIsAccepted()
    {
        string file = Path.Combine(_folder.Directory, "Elevator.json");
        // Written here and not through Write, because File.WriteAllText without an encoding emits
        // no byte order mark.
        File.WriteAllText(file, "{ \"Area\": 3, \"PricePurchase\": 900 }", new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        var elevator = _folder.Resources.Load<ElevatorConfig>("Elevator");

        Assert.Equal(3, elevator.Area);
        Assert.Equal(900, elevator.PricePurchase);
    }

    [Fact]
    public void GameConfigLoadReadsThroughThePlatformResources()
    {
        _folder.Write("GameConfig", "{ \"DefaultHotel\": 2, \"ToiletVisitsCountMax\": 1, \"InventoryMax\": 1, " + ValidHotels + " }");
        using (World.KeepCurrent())
        {
            // GameConfig.Load takes no resources, so building a World with these services is what
            // leads it to the test folder. The instance itself is not needed, hence the discard.
            _ = new World(null, new GameServices { Resources = _folder.Resources });
            var config = GameConfig.Load();

            Assert.Equal(2, config.DefaultHotel);
            Assert.Equal("B", config.Hotels[1].Label);
        }
    }

    [Fact]
    public void ListsAFoldersFilesByNameInOrdinalOrderAndReadsThem()
    {
        string hotels = Path.Combine(_folder.Directory, "hotels");
        Directory.CreateDirectory(hotels);
        // Created in reverse name order, so the expected order cannot come from creation order.
        // The text file checks the suffix filter.
        File.WriteAllText(Path.Combine(hotels, "02-b.json"), "{}");
        File.WriteAllText(Path.Combine(hotels, "01-a.json"), "[1]");
        File.WriteAllText(Path.Combine(hotels, "notes.txt"), "not a layout");

        var names = _folder.Resources.List("hotels", ".json");

        Assert.Equal(new[] { "hotels/01-a.json", "hotels/02-b.json" }, names);
        // Listed names include the folder and use '/', and they go back unchanged into ReadBytes
        // and PathOf.
        Assert.Equal("[1]"u8.ToArray(), _folder.Resources.ReadBytes(names[0]));
        Assert.Equal(Path.Combine(hotels, "01-a.json"), _folder.Resources.PathOf(names[0]));
    }

    [Fact]
    public void AMissingFolderOrFileIsRefusedWithItsPath()
    {
        string folder = Path.Combine(_folder.Directory, "hotels");
        string file = Path.Combine(_folder.Directory, "gone.json");

        // A missing folder is an error for List, not an empty result.
        Assert.Equal(folder + ": not found", Assert.Throws<ContentException>(() => _folder.Resources.List("hotels", ".json")).Message);
        Assert.Equal(file + ": not found", Assert.Throws<ContentException>(() => _folder.Resources.ReadBytes("gone.json")).Message);
    }
}
