using System.Numerics;
using Game.Content.Geometry;
using Game.Content.Layout;
using Game.Content.Looks;
using Game.Platform.Scenes;

namespace Game.Content.Building;

/// <summary>
/// The common pieces of a walled place: its object at its position and rotation, the holders "WallsHidden",
/// "WallsPurchased" and "OutsideWalls" with their walls, and "Interior" with the place's floor and furniture.
/// </summary>
internal sealed class WalledPlace
{
    public const float HudHeight = 2.2f;

    private WalledPlace(GameObject root, PlaceFrame frame, GameObject wallsHidden, GameObject? wallsPurchased, GameObject outsideWalls, GameObject interior)
    {
        Root = root;
        Frame = frame;
        WallsHidden = wallsHidden;
        WallsPurchased = wallsPurchased;
        OutsideWalls = outsideWalls;
        Interior = interior;
    }

    public GameObject Root { get; }

    public PlaceFrame Frame { get; }

    public GameObject WallsHidden { get; }

    public GameObject? WallsPurchased { get; }

    public GameObject OutsideWalls { get; }

    public GameObject Interior { get; }

    public static WalledPlace Build(HotelBuild build, Transform holder, string name, WalledLayout place, List<WallLayout>? purchasedWalls)
    {
        var look = build.Look;
        var frame = PlaceFrame.Of(place);
        var root = SceneParts.Point(holder, name, frame.Origin, place.Rotation);

        var hidden = SceneParts.Child(root.Transform, "WallsHidden");
        WallBuilder.Build(look, hidden.Transform, "Wall", frame, place.WallsHidden, build.Floors, WallHeights.Inner, LookRole.Shell);
        GameObject? purchased = null;
        if (purchasedWalls != null)
        {
            purchased = SceneParts.Child(root.Transform, "WallsPurchased");
            WallBuilder.Build(look, purchased.Transform, "Wall", frame, purchasedWalls, build.Floors, WallHeights.Inner, LookRole.Wall);
        }

        var outside = SceneParts.Child(root.Transform, "OutsideWalls");
        WallBuilder.Build(look, outside.Transform, "Wall", frame, place.OutsideWalls, build.Floors, WallHeights.Inner, LookRole.Wall);

        var interior = SceneParts.Child(root.Transform, "Interior");
        // Inset so the place floor never shows through the walls' feet.
        float inset = 2f * WallShape.DefaultThickness;
        SceneParts.Floor(look, interior.Transform, "Floor", new Vector3(0f, 0.01f, 0f), MathF.Max(0.1f, place.Size[0] - inset), MathF.Max(0.1f, place.Size[1] - inset), LookRole.PlaceFloor);
        FurnitureBuilder.Build(look, interior.Transform, place.Furniture);
        return new WalledPlace(root, frame, hidden, purchased, outside, interior);
    }

    /// <summary>A spot of the place, in its frame.</summary>
    public GameObject Spot(string name, float[] point, float yaw = 0f) => SceneParts.Point(Root.Transform, name, LayoutPoint.ToVector(point), yaw);

    /// <summary>The point above a spot where the place's floating HUD sits.</summary>
    public static Vector3 HudAbove(float[] spot) => LayoutPoint.ToVector(spot) with { Y = HudHeight };

    /// <summary>The usual parts: the closed shell while not open, the walls and interior once open.</summary>
    public PlaceParts Parts(int area)
    {
        var parts = new PlaceParts(Root, area);
        parts.Closed.Add(WallsHidden);
        if (WallsPurchased != null)
        {
            parts.Open.Add(WallsPurchased);
        }

        parts.Open.Add(OutsideWalls);
        parts.Open.Add(Interior);
        return parts;
    }
}
