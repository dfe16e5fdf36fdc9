using System.Numerics;
using Game.Content.Building;
using Game.Platform;
using Game.Platform.Scenes;
using Game.UI.Hud;

namespace Game.Places.Items;

/// <summary>The bar drawn in the world over a bed or a cabin while its work runs; hidden until then.</summary>
public static class WorldFillBar
{
    private const float BarLength = 0.8f;

    private static readonly Color _barTrack = Color.FromRgb(60, 44, 34);
    private static readonly Color _barFill = Color.FromRgb(120, 200, 110);

    /// <summary>Puts a bar <paramref name="height"/> above the spot; its fill is scaled from the left end.</summary>
    public static void Attach(ItemFillBarView spot, float height)
    {
        var holder = new GameObject("FillBar", spot.Transform);
        holder.Transform.LocalPosition = new Vector3(0f, height, 0f);
        SceneParts.Mesh(holder.Transform, "Track", PrimitiveType.Box, Vector3.Zero, new Vector3(BarLength + 0.06f, 0.14f, 0.02f), _barTrack, isStatic: false);
        var fill = new GameObject("Fill", holder.Transform);
        fill.Transform.LocalPosition = new Vector3(-BarLength * 0.5f, 0f, -0.015f);
        SceneParts.Mesh(fill.Transform, "Mesh", PrimitiveType.Box, new Vector3(BarLength * 0.5f, 0f, 0f), new Vector3(BarLength, 0.08f, 0.02f), _barFill, isStatic: false);
        var marker = new GameObject("Marker", spot.Transform);
        var bar = holder.AddComponent<FillBarView>();
        bar.Bind(holder, marker, null!);
        spot.BindFillBar(bar, fill.Transform);
        holder.SetActive(false);
        marker.SetActive(false);
    }
}
