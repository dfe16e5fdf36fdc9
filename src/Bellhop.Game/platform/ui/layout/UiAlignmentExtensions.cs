namespace Game.Platform.UI;

public static class UiAlignmentExtensions
{
    /// <summary>0 for left, 0.5 for centre, 1 for right: the share of the free width left of the content.</summary>
    public static float HorizontalFactor(this UiAlignment alignment) => ((int)alignment % 3) * 0.5f;

    /// <summary>0 for top, 0.5 for middle, 1 for bottom: the share of the free height above the content.</summary>
    public static float VerticalFactor(this UiAlignment alignment) => ((int)alignment / 3) * 0.5f;
}
