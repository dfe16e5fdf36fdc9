using System.Numerics;
using Game.Content.Geometry;
using Game.Content.Layout;
using Game.Content.Looks;
using Game.Places.Parts;
using Game.Platform.Scenes;

namespace Game.Content.Building;

/// <summary>
/// The common pieces of a walled place: its object at its position and rotation, the holders "WallsHidden",
/// "WallsPurchased" and "OutsideWalls" with their walls, and "Interior" with the place's floor and furniture.
/// </summary>
internal sealed class WalledPlace
{
    public const float HudHeight = 2.2f;

    private readonly GameObject _wallsHidden;
    private readonly GameObject? _wallsPurchased;
    private readonly GameObject _outsideWalls;

    private WalledPlace(GameObject root, GameObject wallsHidden, GameObject? wallsPurchased, GameObject outsideWalls, WalledParts parts)
    {
        Root = root;
        _wallsHidden = wallsHidden;
        _wallsPurchased = wallsPurchased;
        _outsideWalls = outsideWalls;
        Parts = parts;
    }

    public GameObject Root { get; }

    public GameObject Interior => Parts.Interior;

    /// <summary>What the place's view is given of the walls and interior.</summary>
    public WalledParts Parts { get; }

    public static WalledPlace Build(HotelBuild build, Transform holder, string name, WalledLayout place, List<WallLayout>? purchasedWalls)
    {
        var look = build.Look;
        var frame = PlaceFrame.Of(place);
        var root = SceneParts.Point(holder, name, frame.Origin, place.Rotation);

        var hidden = SceneParts.Child(root.Transform, "WallsHidden");
        var hiddenWalls = WallBuilder.Build(look, hidden.Transform, "Wall", frame, place.WallsHidden, build.Floors, WallHeights.Inner, LookRole.Shell);
        GameObject? purchased = null;
        var purchasedPieces = Array.Empty<PieceParts>();
        if (purchasedWalls != null)
        {
            purchased = SceneParts.Child(root.Transform, "WallsPurchased");
            purchasedPieces = WallBuilder.Build(look, purchased.Transform, "Wall", frame, purchasedWalls, build.Floors, WallHeights.Inner, LookRole.Wall);
        }

        var outside = SceneParts.Child(root.Transform, "OutsideWalls");
        var outsideWalls = WallBuilder.Build(look, outside.Transform, "Wall", frame, place.OutsideWalls, build.Floors, WallHeights.Inner, LookRole.Wall);

        var interior = SceneParts.Child(root.Transform, "Interior");
        // Inset so the place floor never shows through the walls' feet.
        float inset = 2f * WallShape.DefaultThickness;
        SceneParts.Floor(look, interior.Transform, "Floor", new Vector3(0f, 0.01f, 0f), MathF.Max(0.1f, place.Size[0] - inset), MathF.Max(0.1f, place.Size[1] - inset), LookRole.PlaceFloor);
        FurnitureBuilder.Build(look, interior.Transform, place.Furniture);
        var parts = new WalledParts
        {
            Root = root,
            Interior = interior,
            CameraAngleSign = place.CameraAngleSign,
            WallsHidden = hiddenWalls,
            WallsPurchased = purchasedPieces,
            OutsideWalls = outsideWalls,
        };
        return new WalledPlace(root, hidden, purchased, outside, parts);
    }

    /// <summary>A spot of the place, in its frame.</summary>
    public Transform Spot(string name, float[] point, float yaw = 0f) => SceneParts.Point(Root.Transform, name, LayoutPoint.ToVector(point), yaw).Transform;

    /// <summary>The point above a spot where the place's floating HUD sits.</summary>
    public static Vector3 HudAbove(float[] spot) => LayoutPoint.ToVector(spot) with { Y = HudHeight };

    /// <summary>The place's HUD point, above <paramref name="spot"/>.</summary>
    public Transform HudPoint(float[] spot) => SceneParts.Point(Root.Transform, "HudPoint", HudAbove(spot)).Transform;

    /// <summary>The usual showing: the closed shell while not open, the walls and interior once open.</summary>
    public PlaceShowing Showing(int area)
    {
        var showing = new PlaceShowing(area);
        showing.Closed.Add(_wallsHidden);
        if (_wallsPurchased != null)
        {
            showing.Open.Add(_wallsPurchased);
        }

        showing.Open.Add(_outsideWalls);
        showing.Open.Add(Interior);
        return showing;
    }

    /// <summary>The elevator's showing: shaft and outside walls stand with the area, the shell closes it until bought.</summary>
    public PlaceShowing StandingShowing(int area)
    {
        var showing = new PlaceShowing(area);
        showing.Structure.Add(Interior);
        showing.Structure.Add(_outsideWalls);
        showing.Closed.Add(_wallsHidden);
        if (_wallsPurchased != null)
        {
            showing.Open.Add(_wallsPurchased);
        }

        return showing;
    }
}
