namespace Game.Platform.UI;

/// <summary>Where content sits inside a box: of text in its node, of children in a layout.</summary>
public enum UiAlignment
{
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
