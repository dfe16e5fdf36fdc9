using System.Numerics;
using Game.Platform;

namespace Game.Platform.UI;

/// <summary>
/// One drawing step of the interface, in window pixels from the top-left corner, y down. Which members matter
/// depends on <see cref="Kind"/>; colours already include the alpha of enclosing groups and button tints.
/// </summary>
public struct UiDrawCommand
{
    public UiDrawKind Kind { get; internal set; }

    /// <summary>Rect and Sprite: the whole area. PushClip and PopClip: the clip in force after the command.</summary>
    public UiRect Rect { get; internal set; }

    /// <summary>Rect and Sprite: the part to show for a horizontal fill (the whole <see cref="Rect"/> otherwise).</summary>
    public UiRect VisibleRect { get; internal set; }

    public Color Color { get; internal set; }

    /// <summary>Rect: corner radius in pixels, 0 for square corners.</summary>
    public float CornerRadius { get; internal set; }

    /// <summary>Sprite: the icon's name ("CashIcon", "StarIcon", ...).</summary>
    public string? Name { get; internal set; }

    /// <summary>Sprite: the index given in a rich-text sprite tag (0 otherwise).</summary>
    public int SpriteIndex { get; internal set; }

    /// <summary>Rect and Sprite: shown share in [0, 1]; 1 shows everything.</summary>
    public float FillAmount { get; internal set; }

    public FillMethod FillMethod { get; internal set; }

    public FillOrigin FillOrigin { get; internal set; }

    /// <summary>Radial fills: the sector grows clockwise from the origin (counter-clockwise when false).</summary>
    public bool FillClockwise { get; internal set; }

    /// <summary>Text: the run to draw (never wraps; lines come as separate runs).</summary>
    public string? Text { get; internal set; }

    /// <summary>Text: the font size in whole pixels (reference size times the canvas scale, rounded); load the font at this size.</summary>
    public int PixelSize { get; internal set; }

    /// <summary>Text: extra scale from animated nodes (1 when none): draw at <c>PixelSize * Scale</c> with the font loaded at <see cref="PixelSize"/>.</summary>
    public float Scale { get; internal set; }

    /// <summary>Text: top-left corner of the run, in whole pixels.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>PopClip: whether an outer clip is still in force (then <see cref="Rect"/>).</summary>
    public bool HasClip { get; internal set; }
}
