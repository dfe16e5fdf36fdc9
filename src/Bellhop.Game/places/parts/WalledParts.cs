using Game.Platform.Scenes;

namespace Game.Places.Parts;

/// <summary>
/// What every walled place has: its object, the closed shell, the walls of the bought place, the walls that
/// stand once it is open, and the interior (floor, furniture and what the place adds).
/// </summary>
public sealed record WalledParts
{
    public required GameObject Root { get; init; }

    public required GameObject Interior { get; init; }

    /// <summary>Which way the camera turns while the player is inside: -1, 0 or 1.</summary>
    public int CameraAngleSign { get; init; }

    public PieceParts[] WallsHidden { get; init; } = Array.Empty<PieceParts>();

    public PieceParts[] WallsPurchased { get; init; } = Array.Empty<PieceParts>();

    public PieceParts[] OutsideWalls { get; init; } = Array.Empty<PieceParts>();
}
