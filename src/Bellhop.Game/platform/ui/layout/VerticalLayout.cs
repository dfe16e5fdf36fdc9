namespace Game.Platform.UI;

/// <summary>Stacks the active children from top to bottom; see <see cref="LayoutGroup"/>.</summary>
public sealed class VerticalLayout : LayoutGroup
{
    private protected override int Axis => 1;
}
