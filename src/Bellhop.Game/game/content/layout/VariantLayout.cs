namespace Game.Content.Layout;

/// <summary>One interior variant of a guest room, picked by the player after an upgrade.</summary>
public class VariantLayout
{
    /// <summary>Shown under the variant's icon.</summary>
    public string Name = "";

    /// <summary>The rug, "#RRGGBB".</summary>
    public string Floor = "";

    /// <summary>The bed covers, "#RRGGBB".</summary>
    public string Bed = "";

    /// <summary>Headboards and small details, "#RRGGBB".</summary>
    public string Accent = "";
}
