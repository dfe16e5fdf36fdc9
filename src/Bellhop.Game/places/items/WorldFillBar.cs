using Game.Places.Parts;
using Game.UI.Hud;

namespace Game.Places.Items;

/// <summary>The bar drawn in the world over a bed or a cabin while its work runs; hidden until then.</summary>
public static class WorldFillBar
{
    /// <summary>Binds the bar the builder made over the spot; its fill is scaled from the left end.</summary>
    public static void Attach(ItemFillBarView spot, FillBarParts parts)
    {
        var bar = parts.Holder.AddComponent<FillBarView>();
        bar.Bind(parts.Holder, parts.Marker, null!);
        spot.BindFillBar(bar, parts.Fill);
    }
}
