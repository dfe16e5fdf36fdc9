namespace Game.Content.Building;

/// <summary>
/// How tall walls are drawn when a layout leaves the height out. The camera looks down from the -Z side at
/// about 50 degrees; walls on that side are drawn as a low rail so they never hide the player.
/// </summary>
internal static class WallHeights
{
    public const float Outer = 1.6f;

    public const float Inner = 1.2f;

    public const float CameraSide = 0.3f;
}
