namespace Game.Platform.UI;

/// <summary>How an image shows a fill amount below 1.</summary>
public enum FillMethod
{
    /// <summary>A part of the width, from the left or the right edge.</summary>
    Horizontal,

    /// <summary>A sector of a full turn around the centre, starting at the fill origin.</summary>
    Radial360,
}
