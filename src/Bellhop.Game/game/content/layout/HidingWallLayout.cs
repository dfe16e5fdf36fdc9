using Game.Config;
using Game.Platform.Records;

namespace Game.Content.Layout;

/// <summary>A wall of an area toward another area; it disappears once both areas are bought.</summary>
public class HidingWallLayout : WallLayout
{
    /// <summary>The number of the area on the other side.</summary>
    [Minimum(1)]
    public int HideOnArea;
}
