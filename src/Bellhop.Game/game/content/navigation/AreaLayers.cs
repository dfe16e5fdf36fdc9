namespace Game.Content.Navigation;

/// <summary>What the walkable surface holds of one area, and whether it is bought.</summary>
internal sealed class AreaLayers
{
    public AreaLayers(int number)
    {
        Number = number;
    }

    public int Number { get; }

    public bool Bought { get; set; }

    public bool HasWalls { get; set; }

    /// <summary>Layer name and the area on the other side, per hiding wall.</summary>
    public List<(string Layer, int OtherArea)> HidingWalls { get; } = new();
}
