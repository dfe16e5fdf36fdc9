using Game.Config;
using Game.Platform.Scenes;

namespace Game.Places.Parts;

/// <summary>The elevator: its walls and shaft, its two doors (closed at local x 0, sliding sideways to open) and its spots.</summary>
public sealed record ElevatorParts
{
    public required ElevatorConfig Config { get; init; }

    public required WalledParts Walled { get; init; }

    public required Transform LeftDoor { get; init; }

    public required Transform RightDoor { get; init; }

    public required Transform UseSpot { get; init; }

    public required Transform PurchaseSpot { get; init; }

    public required Transform HudPoint { get; init; }
}
