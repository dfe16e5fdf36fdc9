/*
 * Buying areas and places in a built hotel must change the scene objects and the walkable grid
 * together, and these tests check both sides after each purchase. Each one opens a HeadlessScope,
 * builds a view through ShippedHotels.Build, and then drives it with SetAreaBought and
 * SetPlaceBought. The first three use the fixture hotel and look up objects by their path in the
 * scene. The last one runs over the shipped hotels with everything bought and checks that tall
 * walls leave no walkable floor hidden behind them.
 */
using System.Numerics;
using Bellhop.Tests.Support;
using Bellhop.Tests.Support.Fixtures;
using Game.Content;
using Game.Hotel;
using Game.Places;
using Game.Platform.Scenes;

namespace Bellhop.Tests.Content;

public class HotelLayoutViewTests
{
    [Fact]
    public void BuyingAnAreaOpensItsFloorAndTheWallBetweenBoughtAreas()
    {
        using var scope = new HeadlessScope();
        var view = ShippedHotels.Build(FixtureHotel.Load(), out _);
        var grid = view.Navigation.Grid;
        var spawn = view.LevelView.UnitSpawnPoint!.Position;
        // A point on the floor of area 2, which is not owned in a new game, so the grid must
        // refuse it until the area is bought.
        var inArea2 = new Vector3(-8f, 0f, 0f);
        var wallTo2 = ShippedHotels.Find(view.GameObject, "Areas/Area1/HidingWalls/HidingWall0")!;
        var wallTo3 = ShippedHotels.Find(view.GameObject, "Areas/Area1/HidingWalls/HidingWall1")!;
        var floors2 = ShippedHotels.Find(view.GameObject, "Areas/Area2/Floors")!;

        Assert.False(grid.IsWalkable(inArea2));
        Assert.False(floors2.ActiveSelf);
        Assert.True(wallTo2.ActiveSelf);

        view.SetAreaBought(2, true);

        Assert.True(grid.IsReachable(spawn, inArea2));
        Assert.True(floors2.ActiveSelf);
        Assert.False(wallTo2.ActiveSelf);
        // Area 3 is still unbought, so the wall toward it must stay; buying one area may only open
        // the wall that leads to that area.
        Assert.True(wallTo3.ActiveSelf);
        Assert.True(view.Navigation.IsAreaBought(2));

        // Taking the purchase back must restore both the grid and the wall, so the switch works in
        // both directions.
        view.SetAreaBought(2, false);
        Assert.False(grid.IsWalkable(inArea2));
        Assert.True(wallTo2.ActiveSelf);
    }

    [Fact]
    public void BuyingARoomSwapsItsClosedShellForItsOpenRoom()
    {
        using var scope = new HeadlessScope();
        var view = ShippedHotels.Build(FixtureHotel.Load(), out _);
        var room = view.GetPlace(new PlaceKey(EntityType.Room, 1));
        // The guest's point lies inside the room, so whether it can be reached from the spawn
        // point shows whether the room is open to walk into.
        var guest = ShippedHotels.Find(room, "CustomerPoint")!.Transform.Position;
        var spawn = view.LevelView.UnitSpawnPoint!.Position;
        var shell = ShippedHotels.Find(room, "WallsHidden")!;
        var walls = ShippedHotels.Find(room, "WallsPurchased")!;
        var interior = ShippedHotels.Find(room, "Interior")!;

        Assert.True(shell.ActiveSelf);
        // Negating the "or" demands that both are off: one active object of the two is enough to
        // fail.
        Assert.False(walls.ActiveSelf || interior.ActiveSelf);
        Assert.False(view.Navigation.Grid.IsReachable(spawn, guest));

        view.SetPlaceBought(new PlaceKey(EntityType.Room, 1), true);

        Assert.False(shell.ActiveSelf);
        Assert.True(walls.ActiveSelf && interior.ActiveSelf);
        Assert.True(view.Navigation.Grid.IsReachable(spawn, guest));
    }

    [Fact]
    public void PlacesOfAnUnboughtAreaStayHiddenUntilTheAreaIsBought()
    {
        using var scope = new HeadlessScope();
        var view = ShippedHotels.Build(FixtureHotel.Load(), out _);
        var room = view.GetPlace(new PlaceKey(EntityType.Room, 2));
        var shell = ShippedHotels.Find(room, "WallsHidden")!;

        // Room 2 belongs to area 2, so not even its closed shell shows yet. Room 1 in the test
        // above does show its shell from the start, because its area is already owned.
        Assert.False(shell.ActiveSelf);
        view.SetAreaBought(2, true);
        Assert.True(shell.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(ShippedHotelTests.Files), MemberType = typeof(ShippedHotelTests))]
    public void NoTallWallStandsInFrontOfFloorTheCameraLooksAt(string file)
    {
        using var scope = new HeadlessScope();
        var view = ShippedHotels.Build(ShippedHotels.Load(file), out var world);
        foreach (var area in view.Layout.Areas)
        {
            view.SetAreaBought(area.Config.Number, true);
        }

        foreach (var place in view.Places.Keys)
        {
            view.SetPlaceBought(place, true);
        }

        // With everything bought the walkable floor is at its largest, so a wall that hides floor
        // at a later stage of the game is caught too.
        view.Navigation.SetEverythingBought();
        var grid = view.Navigation.Grid;
        int tall = 0;
        for (int i = 0; i < world.MeshRenderers.Count; i++)
        {
            var renderer = world.MeshRenderers[i];
            if (renderer.Primitive != PrimitiveType.Box || renderer.GameObject.Name != "Mesh" || renderer.Transform.Parent!.GameObject.Name.IndexOf("Wall", StringComparison.Ordinal) < 0)
            {
                continue;
            }

            var scale = renderer.Transform.LossyScale;
            var position = renderer.Transform.Position;
            // The sine of the turn is 0 at 0 or 180 degrees and 1 or -1 at 90 or 270, so 0.5
            // separates the two directions with ample room for rounding. Walls along Z and walls
            // up to 0.5 high are skipped.
            bool alongX = MathF.Abs(MathF.Sin(renderer.Transform.EulerAngles.Y * MathF.PI / 180f)) < 0.5f;
            if (!alongX || scale.Y <= 0.5f)
            {
                continue;
            }

            // The camera sits 9 units back and 11 up: a wall of height h hides about h * 9 / 11 behind it.
            tall++;
            // Five samples spread over the middle 80 percent of the wall's length: a wall 10 long
            // is tested at -4, -2, 0, 2 and 4 from its centre.
            for (float x = -0.4f; x <= 0.4f; x += 0.2f)
            {
                // The sample lies half a unit beyond the wall's face on the +Z side, away from the
                // camera. For a wall 0.2 thick that is 0.1 + 0.5 = 0.6 from its centre.
                var behind = position + new Vector3(x * scale.X, 0f, (scale.Z * 0.5f) + 0.5f);
                Assert.False(grid.IsWalkable(behind with { Y = 0f }), renderer.Transform.Parent!.GameObject.Name + " at " + position + " hides walkable floor at " + behind);
            }
        }

        // If names or sizes changed so that the filter matched no wall, the loop would pass
        // without checking anything; this count makes that fail.
        Assert.True(tall > 0, "the outer walls at the back stand tall");
    }
}
