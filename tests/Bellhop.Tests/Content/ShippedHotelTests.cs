/*
 * Checks the shipped hotel layouts first as data, through catalog, prices and areas, and then as
 * built scenes, through object paths, walkability and the spacing of spots. Theories run once per
 * layout file, while the catalog test looks at all hotels together. A test that needs a scene
 * opens a HeadlessScope, loads a layout and builds it as the only scene of a new world, then reads
 * places, level view and navigation from the returned view. Many expected values come from the
 * layout or from GameConfig, but the object paths, area counts and size limits are fixed here and
 * have to follow the content.
 */
using System.Numerics;
using Bellhop.Tests.Support;
using Game.Config;
using Game.Content;
using Game.Hotel;
using Game.Places;
using Game.Platform.Headless;

namespace Bellhop.Tests.Content;

public class ShippedHotelTests
{
    /// <summary>
    /// One test case per JSON file found in the hotels folder, so a new layout joins the theories
    /// without a change here.
    /// </summary>
    public static TheoryData<string> Files => new(ShippedHotels.Files);

    [Theory]
    [MemberData(nameof(Files))]
    public void ShippedLayoutLoadsAndValidatesClean(string file)
    {
        Assert.Empty(HotelCatalog.ValidateFile(ShippedHotels.PathOf(file)));
    }

    [Fact]
    public void CatalogListsTheHotelsInBuildOrderWithGrowingSizes()
    {
        var layouts = HotelCatalog.LoadLayouts(RepositoryPaths.Content);
        var scenes = HotelCatalog.Load(RepositoryPaths.Content);
        var listed = new ContentFolderResources(RepositoryPaths.Content).Load<GameConfig>("GameConfig").Hotels;

        // The config's list and the folder must agree in number: a layout file that the config
        // does not list fails here, as does an entry without a file.
        Assert.Equal(ShippedHotels.Files.Length, listed.Count);
        // Scene names are built from the config's scene index, so index 2 must give "Hotel2". Both
        // sequences are compared in order, not as sets.
        Assert.Equal(listed.Select(hotel => "Hotel" + hotel.SceneIndex), scenes.Select(scene => scene.Name));
        Assert.Equal(listed.Select(hotel => hotel.SceneIndex), layouts.Select(layout => layout.Index));
        // Besides the areas per hotel this fixes the number of hotels at three, so a fourth layout
        // needs a fourth number.
        Assert.Equal(new[] { 3, 4, 5 }, layouts.Select(layout => layout.Areas.Count));
        // Bounds corners are pairs of floor coordinates, so this is width times depth. The first
        // hotel may cover at most 600 and the third must cover at least 1925.
        float Area(int i) => (layouts[i].Bounds.Max[0] - layouts[i].Bounds.Min[0]) * (layouts[i].Bounds.Max[1] - layouts[i].Bounds.Min[1]);
        Assert.True(Area(0) <= 30 * 20, "hotel 1 is small and cosy");
        Assert.True(Area(2) >= 55 * 35, "hotel 3 is large");
        Assert.True(Area(0) < Area(1) && Area(1) < Area(2));
        // Three distinct values from three layouts means that no two hotels start with the same
        // floor look.
        Assert.Equal(3, layouts.Select(layout => layout.Looks[0].Floor).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void FreshPurseBuysAFirstRoomAndPricesRisePerArea(string file)
    {
        var config = new ContentFolderResources(RepositoryPaths.Content).Load<GameConfig>("GameConfig");
        var layout = ShippedHotels.Load(file);

        // Room 0 is left out because a new game already owns it; the question is what the player
        // can buy next.
        var firstRooms = layout.Rooms.Where(room => room.Config.Area == 1 && room.Config.Number != 0).ToList();
        // One room is enough, but it must meet both conditions: no purchase progress required and
        // a price within the starting cash.
        Assert.Contains(firstRooms, room => room.Config.TargetPurchaseProgress == 0 && room.Config.PricePurchase <= config.DefaultCash);
        // After sorting by number, the skipped entry is area 1, which is owned from the start.
        var areaPrices = layout.Areas.OrderBy(area => area.Config.Number).Skip(1).Select(area => area.Config.PricePurchase).ToList();
        // Comparing a list with its own sorted copy allows equal neighbours but no drop: 100, 100,
        // 250 passes, while 100, 90 fails.
        Assert.Equal(areaPrices.Order(), areaPrices);
        var cheapestRoomPerArea = layout.Rooms.GroupBy(room => room.Config.Area).OrderBy(group => group.Key)
            .Select(group => group.Where(room => room.Config.Number != 0).Min(room => room.Config.PricePurchase)).ToList();
        Assert.Equal(cheapestRoomPerArea.Order(), cheapestRoomPerArea);
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void BuiltHotelHasItsLevelViewPointsAndNamedSpots(string file)
    {
        // Opened before the world is built and disposed when the test method ends.
        using var scope = new HeadlessScope();
        var layout = ShippedHotels.Load(file);
        var view = ShippedHotels.Build(layout, out _);
        var root = view.GameObject;

        Assert.Equal("Hotel" + layout.Index, root.Name);
        Assert.Same(view.LevelView, root.GetComponent<Game.Level.LevelView>());
        // A layout point is a pair: its first number becomes X, its second Z, and the height is 0.
        Assert.Equal(new Vector3(layout.SpawnPoint[0], 0f, layout.SpawnPoint[1]), view.LevelView.UnitSpawnPoint!.Position);
        Assert.Equal(new Vector3(layout.RemovalPoint[0], 0f, layout.RemovalPoint[1]), view.LevelView.UnitRemovePoint!.Position);

        // Names of children from the hotel's root downwards, matched exactly at each level. The
        // indexes set minimum contents for every shipped hotel, such as two cabins and three line
        // places in the first toilet.
        string[] paths =
        {
            "Reception/Desk0/ReceptionistSpot", "Reception/Line/LinePlace0", "Reception/PurchaseSpot", "Reception/CashPile", "Reception/HudPoint",
            "Areas/Area1/Floors/Floor0/Mesh", "Areas/Area1/HidingWalls/HidingWall0/Mesh", "Areas/Area2/PurchaseSpot",
            "Rooms/Room0/PurchaseSpot", "Rooms/Room0/CashPile", "Rooms/Room0/Bed0/Frame", "Rooms/Room0/Bed1", "Rooms/Room0/CustomerPoint",
            "Rooms/Room0/WallsHidden/Wall0/Mesh", "Rooms/Room0/WallsPurchased/Wall4/Mesh", "Rooms/Room0/Interior/Variants/Variant2",
            "Toilets/WC0/Cabin0/CustomerPosition", "Toilets/WC0/Cabin1/AimPoint", "Toilets/WC0/Cabin1/Door/Leaf", "Toilets/WC0/Line/LinePlace2",
            "Toilets/WC0/PurchaseSpot", "Toilets/WC0/CashPile",
            "Utilities/Utility0/Shelf0/AimPoint", "Utilities/Utility0/OutsideWalls",
            "Cleaners/Cleaner0/HomeSpot", "Cleaners/Cleaner0/PurchaseSpot",
            "Elevator/UseSpot", "Elevator/PurchaseSpot", "Elevator/Interior/Doors/LeftDoorSlot/LeftDoor",
        };
        foreach (var path in paths)
        {
            Assert.True(ShippedHotels.Find(root, path) != null, path + " is missing");
        }

        // The paths above prove only that some children exist; these counts also catch missing or
        // surplus ones.
        Assert.Equal(layout.Rooms.Count, ShippedHotels.Find(root, "Rooms")!.Transform.ChildCount);
        Assert.Equal(layout.Reception.Line.Count, ShippedHotels.Find(root, "Reception/Line")!.Transform.ChildCount);
        // The lookup by key must return the very object in the tree, with the key's number equal
        // to the one in the object's name.
        Assert.Same(ShippedHotels.Find(root, "Rooms/Room1"), view.GetPlace(new PlaceKey(EntityType.Room, 1)));
        Assert.Same(ShippedHotels.Find(root, "Toilets/WC0"), view.GetPlace(new PlaceKey(EntityType.WC, 0)));
        Assert.Same(ShippedHotels.Find(root, "Elevator"), view.GetPlace(new PlaceKey(EntityType.Elevator, 0)));
        Assert.Same(ShippedHotels.Find(root, "Areas/Area2"), view.GetArea(2));
    }

    /// <summary>
    /// Spots are collected by name prefix, so "Bed" takes in Bed0 and Bed1. Objects directly under
    /// a parent named Variant are dropped.
    /// </summary>
    [Theory]
    [MemberData(nameof(Files))]
    public void EverySpotIsReachedFromTheSpawnWithEverythingBought(string file)
    {
        using var scope = new HeadlessScope();
        var view = ShippedHotels.Build(ShippedHotels.Load(file), out _);
        // Must come before the checks: in a new game the second area is not walkable, so spots
        // there would fail.
        view.Navigation.SetEverythingBought();
        var grid = view.Navigation.Grid;
        var spawn = view.LevelView.UnitSpawnPoint!.Position;
        var path = new List<Vector3>();

        // Aim points are in the air: papers fly there, nobody walks there.
        var spots = ShippedHotels.Named(view.GameObject, "PurchaseSpot", "CashPile", "Bed", "CustomerPoint", "CustomerPosition",
                "LinePlace", "Desk", "ReceptionistSpot", "Shelf", "HomeSpot", "UseSpot", "UnitRemovePoint")
            .Where(spot => !spot.Transform.Parent!.GameObject.Name.StartsWith("Variant", StringComparison.Ordinal))
            .ToList();
        // Keeps the loop from passing on a nearly empty list, for example after object names have
        // changed.
        Assert.True(spots.Count > 40);
        foreach (var spot in spots)
        {
            var at = spot.Transform.Position;
            Assert.True(grid.IsReachable(spawn, at), spot.Transform.Parent!.GameObject.Name + "/" + spot.Name + " at " + at + " is not reachable");
            Assert.True(view.Navigation.PathFinder.FindPath(spawn, at, path));
            // The path has to end at the spot itself, not just near it. The distance includes
            // height, so a spot raised by more than 0.05 above the path's end fails too.
            Assert.True(Vector3.Distance(path[^1], at) <= 0.05f);
        }
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void LinePlacesAndTheStartAreReachableInANewGame(string file)
    {
        using var scope = new HeadlessScope();
        var view = ShippedHotels.Build(ShippedHotels.Load(file), out _);
        var grid = view.Navigation.Grid;
        var spawn = view.LevelView.UnitSpawnPoint!.Position;

        Assert.True(grid.IsReachable(spawn, Vector3.Zero), "the player starts at the origin");
        foreach (var place in ShippedHotels.Named(ShippedHotels.Find(view.GameObject, "Reception/Line")!, "LinePlace"))
        {
            Assert.True(grid.IsReachable(spawn, place.Transform.Position), place.Name);
        }

        // Takes the centre of the area's first floor rectangle: corners [4, 0] and [10, 8] give X
        // 7 and Z 4. Single also demands that exactly one area has number 2.
        var floor = view.Layout.Areas.Single(area => area.Config.Number == 2).Floors[0];
        Assert.False(grid.IsWalkable(new Vector3((floor.Min[0] + floor.Max[0]) * 0.5f, 0f, (floor.Min[1] + floor.Max[1]) * 0.5f)), "area 2 starts unbought");
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void SpotsOfDifferentPlacesNeverShareTheirReach(string file)
    {
        using var scope = new HeadlessScope();
        var config = new ContentFolderResources(RepositoryPaths.Content).Load<GameConfig>("GameConfig");
        var view = ShippedHotels.Build(ShippedHotels.Load(file), out _);
        var spots = new List<(string Name, Vector3 At, float Radius)>();
        // The prefix search goes to any depth, but only direct children of the place are kept. A
        // place without such a spot adds nothing, so callers need not check what a place contains.
        void Add(string place, string spot, float radius, Game.Platform.Scenes.GameObject placeObject)
        {
            foreach (var found in ShippedHotels.Named(placeObject, spot))
            {
                if (found.Transform.Parent!.GameObject == placeObject)
                {
                    spots.Add((place + "/" + found.Name, found.Transform.Position, radius));
                }
            }
        }

        // Each kind of spot is paired with the config radius at which it reacts, so changing a
        // radius in the config can fail this test without any layout change.
        foreach (var (key, placeObject) in view.Places)
        {
            Add(key.ToString(), "PurchaseSpot", config.BuyUpdateRadius, placeObject);
            Add(key.ToString(), "CashPile", config.CashPileRadius, placeObject);
            Add(key.ToString(), "UseSpot", config.ElevatorItemRadius, placeObject);
            Add(key.ToString(), "Cabin", config.ToiletCabineRadius, placeObject);
            Add(key.ToString(), "Shelf", config.UtilityInventoryRadius, placeObject);
            if (key.Type == EntityType.Room)
            {
                Add(key.ToString(), "Bed", config.RoomItemRadius, placeObject);
            }
        }

        // Only the first desk is ever the player's; the others are staffed.
        Add("Reception", "Desk0", config.ReceptionItemRadius, view.Reception);
        // Area 1 is skipped because it is bought from the start.
        foreach (var area in view.Layout.Areas.Where(area => area.Config.Number != 1))
        {
            Add("Area" + area.Config.Number, "PurchaseSpot", config.BuyUpdateRadius, view.GetArea(area.Config.Number));
        }

        for (int i = 0; i < spots.Count; i++)
        {
            // Starting at i + 1 compares each pair once and no spot with itself. Pairs within one
            // place count as well, so two beds of a room must also keep their distance.
            for (int j = i + 1; j < spots.Count; j++)
            {
                // Height is removed, so only the distance across the floor counts.
                float distance = Vector3.Distance(spots[i].At with { Y = 0f }, spots[j].At with { Y = 0f });
                // Circles may touch but not overlap: radii 1 and 0.8 need a distance of 1.8. The
                // small allowance absorbs float rounding.
                Assert.True(distance >= spots[i].Radius + spots[j].Radius - 1e-4f, spots[i].Name + " and " + spots[j].Name + " are " + distance + " apart");
            }
        }
    }
}
