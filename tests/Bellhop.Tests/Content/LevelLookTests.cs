/*
 * Changing the hotel's level must recolour its floors, walls, rails and counter from the look for
 * that level and leave other furnishings alone. The first test applies levels to a built fixture
 * hotel and reads the renderers' colours; the second checks on a bare LevelLook component which
 * palette a level selects.
 */
using Bellhop.Tests.Support;
using Bellhop.Tests.Support.Fixtures;
using Game.Content;
using Game.Content.Looks;
using Game.Places.Parts;
using Game.Platform;
using Game.Platform.Scenes;

namespace Bellhop.Tests.Content;

public class LevelLookTests
{
    [Fact]
    public void ApplyLevelRecoloursFloorsAndWallsWithTheLookOfThatLevel()
    {
        using var scope = new HeadlessScope();
        var layout = FixtureHotel.Load();
        var view = ShippedHotels.Build(layout, out _);
        var root = view.GameObject;
        var floor = Renderer(root, "Areas/Area1/Floors/Floor0/Mesh");
        var wall = Renderer(root, "Areas/Area1/Walls/Wall0/Mesh");
        var rail = Renderer(root, "Areas/Area1/Walls/Wall1/Mesh");
        var counter = Renderer(root, "Reception/Interior/Furniture0/Mesh");
        var pillow = Renderer(root, "Rooms/Room0/Bed0/Frame/Pillow");
        // Taken before any level is applied, to show at the end that the pillow kept its colour
        // through all the changes.
        var pillowColor = pillow.Color;

        Assert.Equal(1, view.Look.Level);
        for (int level = 1; level <= 4; level++)
        {
            view.Look.ApplyLevel(level);
            // This relies on the fixture's first four looks starting at levels 1 to 4, so that
            // level 3 uses Looks[2].
            var look = layout.Looks[level - 1];
            Assert.Equal(ColorText.Parse(look.Floor), floor.Color);
            Assert.Equal(ColorText.Parse(look.Wall), wall.Color);
            Assert.Equal(ColorText.Parse(look.Trim), rail.Color);
            Assert.Equal(ColorText.Parse(look.Accent), counter.Color);
        }

        // A level far past the last look keeps that last look instead of failing.
        view.Look.ApplyLevel(40);
        Assert.Equal(ColorText.Parse(layout.Looks[^1].Floor), floor.Color);
        view.Look.ApplyLevel(1);
        Assert.Equal(ColorText.Parse(layout.Looks[0].Floor), floor.Color);
        Assert.Equal(pillowColor, pillow.Color);
    }

    /// <summary>
    /// With looks starting at 1, 3 and 7, a level takes the last look that has already started: 6
    /// gives 3 and 7 gives 7. Level 0 comes before them all and falls back to the first.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 3)]
    [InlineData(6, 3)]
    [InlineData(7, 7)]
    [InlineData(0, 1)]
    public void EachLookLastsFromItsLevelToTheNext(int level, int lookLevel)
    {
        using var scope = new HeadlessScope();
        var look = new GameObject("Look").AddComponent<LevelLook>();
        look.SetLooks(new[] { Palette(1), Palette(3), Palette(7) });

        Assert.Equal(lookLevel, look.LookFor(level).MinLevel);
    }

    private static LookPalette Palette(int minLevel) => new(minLevel, Color.White, Color.White, Color.White, Color.White, Color.White);

    /// <summary>
    /// A wrong path and an object without a renderer both end in an exception that names the path.
    /// </summary>
    private static MeshRenderer Renderer(GameObject root, string path) =>
        ShippedHotels.Find(root, path)?.GetComponent<MeshRenderer>() ?? throw new InvalidOperationException(path + " has no renderer");
}
