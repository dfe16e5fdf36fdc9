using Game.Content.Geometry;
using Game.Places.Parts;
using Game.Platform.Scenes;

namespace Game.Content.Building;

/// <summary>A waiting line "Line" with its places "LinePlace0".., front first, in the parent's frame.</summary>
internal static class LineBuilder
{
    public static LineParts Build(Transform parent, List<float[]> places)
    {
        var line = SceneParts.Child(parent, "Line");
        var points = new Transform[places.Count];
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = SceneParts.Point(line.Transform, "LinePlace" + i, LayoutPoint.ToVector(places[i])).Transform;
        }

        return new LineParts(line, points);
    }
}
