namespace Game.Platform.UI;

/// <summary>Where a fill starts: the edge for <see cref="FillMethod.Horizontal"/> (left or right), the direction from the centre for <see cref="FillMethod.Radial360"/>.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Top,
    Bottom,
}
