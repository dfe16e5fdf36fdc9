namespace Game.Platform.UI;

/// <summary>Space kept free inside a layout's edges, in reference units.</summary>
public readonly record struct LayoutPadding(float Left, float Top, float Right, float Bottom)
{
    public static LayoutPadding All(float value) => new(value, value, value, value);
}
