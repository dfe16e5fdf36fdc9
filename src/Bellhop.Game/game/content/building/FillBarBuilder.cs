using System.Numerics;
using Game.Places.Parts;
using Game.Platform;
using Game.Platform.Scenes;

namespace Game.Content.Building;

/// <summary>The bar drawn in the world over a bed or a cabin while its work runs: "FillBar" (hidden) with "Track" and "Fill/Mesh", and "Marker".</summary>
internal static class FillBarBuilder
{
    /// <summary>How high above its spot a bar floats.</summary>
    public const float Height = 1.6f;

    private const float BarLength = 0.8f;

    private static readonly Color _barTrack = Color.FromRgb(60, 44, 34);
    private static readonly Color _barFill = Color.FromRgb(120, 200, 110);

    public static FillBarParts Build(Transform spot)
    {
        var holder = SceneParts.Point(spot, "FillBar", new Vector3(0f, Height, 0f));
        SceneParts.Mesh(holder.Transform, "Track", PrimitiveType.Box, Vector3.Zero, new Vector3(BarLength + 0.06f, 0.14f, 0.02f), _barTrack, isStatic: false);
        // The fill's pivot is its left end, so scaling it in x fills from the left.
        var fill = SceneParts.Point(holder.Transform, "Fill", new Vector3(-BarLength * 0.5f, 0f, -0.015f));
        SceneParts.Mesh(fill.Transform, "Mesh", PrimitiveType.Box, new Vector3(BarLength * 0.5f, 0f, 0f), new Vector3(BarLength, 0.08f, 0.02f), _barFill, isStatic: false);
        var marker = SceneParts.Child(spot, "Marker");
        holder.SetActive(false);
        marker.SetActive(false);
        return new FillBarParts(holder, fill.Transform, marker);
    }
}
