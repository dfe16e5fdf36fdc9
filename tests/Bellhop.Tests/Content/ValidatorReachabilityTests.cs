/*
 * Feeds the layout validator copies of one shipped hotel, each spoiled by a single edit, and
 * compares the complete list of lines it returns. A test passes its edit to Validate, which parses
 * the hotel afresh, applies the edit, writes the result to a temporary folder, and loads and
 * validates it from there. The coordinate helpers run inside the edit and read the same tree,
 * giving each point in the frame its property uses. Because whole lists are compared, a follow-on
 * line or a changed wording fails a test just as a missing line does.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Bellhop.Tests.Support;
using Game.Content;
using Game.Content.Geometry;

namespace Bellhop.Tests.Content;

/// <summary>
/// Every kind of spot put where no one can stand must be reported once, naming the first state of the hotel
/// in which it is used. The spots are moved onto their own place's back wall, onto the reception counter or
/// onto a free-standing plant, all read from the layout, so the cases hold whatever the hotel's numbers.
/// </summary>
public class ValidatorReachabilityTests
{
    /// <summary>
    /// These three texts run from the earliest state of the hotel to the latest and are part of the
    /// expected lines, so they must match the validator's wording exactly.
    /// </summary>
    private const string Fresh = "in a new game (area 1 and room 0 bought)";
    private const string ForSale = "with every area bought and the places not yet bought";
    private const string AllBought = "with every area and place bought";
    private const string OffSurface = ": inside or too close to a wall or furniture, or off every floor";

    /// <summary>
    /// Each entry holds an edit, the path of the property it spoils and the state expected in the
    /// report; edit and path must point at the same element. The index often decides the state:
    /// room 0 is owned in a new game, so its bed is reported there, while room 1 has a purchase
    /// spot that matters once it is for sale and a bed that matters only after it is bought.
    /// </summary>
    private static readonly Dictionary<string, (Action<JsonObject> Break, string Path, string State)> _cases = new()
    {
        ["reception desk"] = (r => r["Reception"]!["Desks"]![0]!["Spot"] = Counter(r), "$.Reception.Desks[0].Spot", Fresh),
        ["receptionist"] = (r => r["Reception"]!["Desks"]![1]!["Receptionist"] = Counter(r), "$.Reception.Desks[1].Receptionist", AllBought),
        ["reception purchase spot"] = (r => r["Reception"]!["PurchaseSpot"] = Counter(r), "$.Reception.PurchaseSpot", Fresh),
        ["reception cash pile"] = (r => r["Reception"]!["CashPile"] = Counter(r), "$.Reception.CashPile", Fresh),
        ["removal point"] = (r => r["RemovalPoint"] = Plant(r), "$.RemovalPoint", Fresh),
        ["room 0 upgrade spot"] = (r => r["Rooms"]![0]!["PurchaseSpot"] = BackWall(r, "Rooms", 0), "$.Rooms[0].PurchaseSpot", Fresh),
        ["room 0 bed"] = (r => r["Rooms"]![0]!["Beds"]![1]!["Spot"] = BackWall(r, "Rooms", 0), "$.Rooms[0].Beds[1].Spot", Fresh),
        ["room 0 cash pile"] = (r => r["Rooms"]![0]!["CashPile"] = BackWall(r, "Rooms", 0), "$.Rooms[0].CashPile", Fresh),
        ["room 0 guest point"] = (r => r["Rooms"]![0]!["CustomerPoint"]!["At"] = BackWall(r, "Rooms", 0), "$.Rooms[0].CustomerPoint.At", Fresh),
        ["room purchase spot"] = (r => r["Rooms"]![1]!["PurchaseSpot"] = BackWall(r, "Rooms", 1), "$.Rooms[1].PurchaseSpot", ForSale),
        ["room bed"] = (r => r["Rooms"]![1]!["Beds"]![0]!["Spot"] = BackWall(r, "Rooms", 1), "$.Rooms[1].Beds[0].Spot", AllBought),
        ["room cash pile"] = (r => r["Rooms"]![1]!["CashPile"] = BackWall(r, "Rooms", 1), "$.Rooms[1].CashPile", AllBought),
        ["room guest point"] = (r => r["Rooms"]![1]!["CustomerPoint"]!["At"] = BackWall(r, "Rooms", 1), "$.Rooms[1].CustomerPoint.At", AllBought),
        ["toilet purchase spot"] = (r => r["Toilets"]![0]!["PurchaseSpot"] = BackWall(r, "Toilets", 0), "$.Toilets[0].PurchaseSpot", ForSale),
        ["toilet cash pile"] = (r => r["Toilets"]![0]!["CashPile"] = BackWall(r, "Toilets", 0), "$.Toilets[0].CashPile", AllBought),
        ["cabin spot"] = (r => r["Toilets"]![0]!["Cabins"]![1]!["Spot"] = BackWall(r, "Toilets", 0), "$.Toilets[0].Cabins[1].Spot", AllBought),
        ["cabin guest point"] = (r => r["Toilets"]![0]!["Cabins"]![0]!["CustomerPoint"] = BackWall(r, "Toilets", 0), "$.Toilets[0].Cabins[0].CustomerPoint", AllBought),
        ["toilet line place"] = (r => r["Toilets"]![0]!["Line"]![2] = BackWall(r, "Toilets", 0), "$.Toilets[0].Line[2]", AllBought),
        ["utility shelf"] = (r => r["Utilities"]![0]!["Shelves"]![1]!["Spot"] = BackWall(r, "Utilities", 0), "$.Utilities[0].Shelves[1].Spot", AllBought),
        ["cleaner purchase spot"] = (r => r["Cleaners"]![0]!["PurchaseSpot"] = Plant(r), "$.Cleaners[0].PurchaseSpot", ForSale),
        ["cleaner home"] = (r => r["Cleaners"]![1]!["Home"]!["At"] = Plant(r), "$.Cleaners[1].Home.At", AllBought),
        ["elevator purchase spot"] = (r => r["Elevator"]!["PurchaseSpot"] = PlantSeenFrom(r, r["Elevator"]!), "$.Elevator.PurchaseSpot", ForSale),
        ["elevator use spot"] = (r => r["Elevator"]!["UseSpot"] = PlantSeenFrom(r, r["Elevator"]!), "$.Elevator.UseSpot", AllBought),
    };

    /// <summary>
    /// The theory receives only the names; the test looks up the edit itself, which keeps delegates
    /// out of the test case data.
    /// </summary>
    public static TheoryData<string> Cases => new(_cases.Keys);

    [Theory]
    [MemberData(nameof(Cases))]
    public void SpotWhereNoOneCanStandGivesOneLineNamingItsFirstState(string name)
    {
        var (change, path, state) = _cases[name];
        // For "room 0 cash pile" the line begins "hotel.json: $.Rooms[0].CashPile is off the
        // walkable surface in a new game".
        Assert.Equal(new[] { "hotel.json: " + path + " is off the walkable surface " + state + OffSurface }, Validate(change));
    }

    [Theory]
    [InlineData("Toilets", "$.Toilets[0].PurchaseSpot", ForSale)]
    [InlineData("Rooms", "$.Rooms[1].PurchaseSpot", ForSale)]
    public void PurchaseSpotInsideItsOwnClosedPlaceCannotBeReached(string kind, string path, string state)
    {
        // Room 1 is the first room still for sale, as room 0 is already owned. The index has to
        // agree with the path given in the test data.
        int index = kind == "Rooms" ? 1 : 0;
        // [0, 0] is the centre of the place in its own frame. There is floor to stand on, but the
        // closed place shuts it off, hence "cannot be reached" and not "off the walkable surface".
        var lines = Validate(r => r[kind]![index]!["PurchaseSpot"] = new JsonArray(0, 0));

        Assert.Equal(new[] { "hotel.json: " + path + " cannot be reached from the spawn point " + state }, lines);
    }

    [Fact]
    public void SpawnPointOnFurnitureIsTheOnlyLine()
    {
        // Reachability is measured from the spawn point, so a bad one could drag every other spot
        // into the report; a single line is expected instead.
        var lines = Validate(r => r["SpawnPoint"] = Plant(r));

        Assert.Equal(new[] { "hotel.json: $.SpawnPoint is off the walkable surface " + Fresh + ": customers appear there" }, lines);
    }

    [Fact]
    public void FurnitureOnTheWorldOriginTakesThePlayersStart()
    {
        // Appended at the end, so the furniture already in the list keeps its indexes.
        var lines = Validate(r => r["Furniture"]!.AsArray().Add(new JsonObject
        {
            ["At"] = new JsonArray(0, 0),
            ["Size"] = new JsonArray(0.5, 0.5),
            ["Height"] = 0.5,
            ["Color"] = "Accent",
        }));

        // The player's start is not a property of the layout, so the line names the root, "$",
        // instead of a property path.
        Assert.Equal(new[] { "hotel.json: $ puts the player's start, the world origin [0, 0], off the walkable surface " + Fresh }, lines);
    }

    private static IReadOnlyList<string> Validate(Action<JsonObject> change)
    {
        // The cases rely on this hotel having at least two desks, rooms, cabins, shelves and
        // cleaners, a third toilet line place and an elevator. Parsing anew on each call keeps one
        // case's edit out of the next.
        var root = JsonNode.Parse(File.ReadAllText(Path.Combine(RepositoryPaths.Content, HotelCatalog.HotelsFolder, "01-seaside-inn.json")))!.AsObject();
        // A JsonNode can have only one parent, so an edit that reuses coordinates from this tree
        // must insert a clone.
        change(root);
        // A unique name keeps tests that run at the same time out of each other's folders.
        string directory = Path.Combine(Path.GetTempPath(), "bellhop-reach-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(directory);
        try
        {
            string path = Path.Combine(directory, "hotel.json");
            File.WriteAllText(path, root.ToJsonString());
            // The result is computed before the finally block deletes the folder.
            return HotelLayoutValidator.Validate(HotelLayoutLoader.Load(path), "hotel.json");
        }
        finally
        {
            Directory.Delete(directory, recursive: true);
        }
    }

    // The middle of the back wall of a place whose walls run around its Size, in the place's own frame.
    private static JsonArray BackWall(JsonObject root, string kind, int index)
    {
        // The second number of Size is the depth. Half of it less 0.15 falls within the back wall:
        // a depth of 6 gives [0, 2.85].
        var size = root[kind]![index]!["Size"]!.AsArray();
        return new JsonArray(0, (size[1]!.GetValue<double>() / 2) - 0.15);
    }

    // The reception's first piece of furniture, its counter, in the reception's frame.
    private static JsonArray Counter(JsonObject root) => (JsonArray)root["Reception"]!["Furniture"]![0]!["At"]!.DeepClone();

    // A free-standing piece of furniture, in world coordinates.
    private static JsonArray Plant(JsonObject root) => (JsonArray)root["Furniture"]![0]!["At"]!.DeepClone();

    // The same piece of furniture in the frame of a placed, possibly turned, place.
    private static JsonArray PlantSeenFrom(JsonObject root, JsonNode place)
    {
        var at = root["Furniture"]![0]!["At"]!.AsArray();
        var position = place["Position"]!.AsArray();
        var frame = new PlaceFrame(new Vector3(position[0]!.GetValue<float>(), 0f, position[1]!.GetValue<float>()), place["Rotation"]!.GetValue<float>());
        var world = new Vector3(at[0]!.GetValue<float>(), 0f, at[1]!.GetValue<float>());
        // Subtracts the place's origin first and then undoes its turn, as the frame turns about
        // that origin. With the place at (10, 4) and the plant at (12, 5), an unturned place sees
        // it at (2, 1) and one turned half round at (-2, -1).
        var local = Vector3.Transform(world - frame.Origin, Quaternion.Inverse(frame.Rotation));
        // Rounding moves the point by no more than about 0.0005 on each axis.
        return new JsonArray(MathF.Round(local.X, 3), MathF.Round(local.Z, 3));
    }
}
