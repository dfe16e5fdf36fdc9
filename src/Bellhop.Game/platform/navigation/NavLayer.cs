namespace Game.Platform.Navigation;

/// <summary>A named group of rectangles switched on and off together (one area's floor, one wall with its doorways).</summary>
internal sealed class NavLayer
{
    public NavLayer(string id)
    {
        Id = id;
    }

    public string Id { get; }

    public List<NavRect> Rects { get; } = new List<NavRect>();

    public bool Enabled { get; set; } = true;
}
