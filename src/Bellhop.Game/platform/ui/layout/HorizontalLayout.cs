namespace Game.Platform.UI;

/// <summary>Lines the active children up from left to right; see <see cref="LayoutGroup"/>.</summary>
public sealed class HorizontalLayout : LayoutGroup
{
    private protected override int Axis => 0;
}
