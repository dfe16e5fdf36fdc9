using System.Numerics;
using Game.Content.Geometry;
using Game.Content.Layout;
using Game.Hotel;
using Game.Places;
using Game.Places.Parts;
using Game.Platform;
using Game.Platform.Scenes;

namespace Game.Content.Building;

/// <summary>
/// A utility room "Utility{i}": its closed shell ("WallsHidden"), its walls once open ("OutsideWalls"), its
/// interior with paper on the shelves, and its shelves ("Shelf0" at the spot, with "AimPoint").
/// </summary>
internal static class UtilityBuilder
{
    private static readonly Color _paper = Color.FromRgb(252, 252, 250);

    public static UtilityParts Build(HotelBuild build, Transform holder, UtilityLayout utility, int index)
    {
        var key = new PlaceKey(EntityType.Utility, index);
        var place = WalledPlace.Build(build, holder, key.ToString(), utility, null);
        var shelves = new ShelfParts[utility.Shelves.Count];
        for (int i = 0; i < shelves.Length; i++)
        {
            var shelf = utility.Shelves[i];
            var spot = place.Spot("Shelf" + i, shelf.Spot);
            var aim = LayoutPoint.ToVector(shelf.AimPoint);
            shelves[i] = new ShelfParts(spot, SceneParts.Point(spot, "AimPoint", aim - LayoutPoint.ToVector(shelf.Spot)).Transform);
            SceneParts.Mesh(place.Interior.Transform, "Paper" + i, PrimitiveType.Cylinder, aim, new Vector3(0.3f, 0.25f, 0.3f), _paper);
        }

        build.View.AddPlace(key, place.Root, place.Showing(utility.Config.Area));
        return new UtilityParts { Config = utility.Config, Index = index, Walled = place.Parts, Shelves = shelves };
    }
}
