using Game.Config;
using Game.Platform.Scenes;

namespace Game.Places.Parts;

/// <summary>A cleaner: where it waits (turned to its facing), its purchase spot and HUD point.</summary>
public sealed record CleanerParts
{
    public required CleanerConfig Config { get; init; }

    public required GameObject Root { get; init; }

    public required Transform HomeSpot { get; init; }

    public required Transform PurchaseSpot { get; init; }

    public required Transform HudPoint { get; init; }
}
