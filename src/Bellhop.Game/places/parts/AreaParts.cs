using Game.Config;
using Game.Platform.Scenes;

namespace Game.Places.Parts;

/// <summary>An area: its floors, its own walls, its walls toward other areas, its purchase spot and HUD point.</summary>
public sealed record AreaParts
{
    public required AreaConfig Config { get; init; }

    public required GameObject Root { get; init; }

    public required Transform PurchaseSpot { get; init; }

    public required Transform HudPoint { get; init; }

    public required GameObject Floors { get; init; }

    public required GameObject Walls { get; init; }

    public PieceParts[] FloorPieces { get; init; } = Array.Empty<PieceParts>();

    public PieceParts[] WallPieces { get; init; } = Array.Empty<PieceParts>();

    public HidingWallParts[] HidingWalls { get; init; } = Array.Empty<HidingWallParts>();
}
