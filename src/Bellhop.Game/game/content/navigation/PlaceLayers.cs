using Game.Places;

namespace Game.Content.Navigation;

/// <summary>What the walkable surface holds of one place, and whether it is open.</summary>
internal sealed class PlaceLayers
{
    public PlaceLayers(PlaceKey key, int area)
    {
        Key = key;
        Area = area;
    }

    public PlaceKey Key { get; }

    public int Area { get; }

    public bool Bought { get; set; }

    /// <summary>The closed shell's layer, or null when the place has none.</summary>
    public string? Closed { get; set; }

    /// <summary>The open place's layer, or null when the place has none.</summary>
    public string? Open { get; set; }
}
