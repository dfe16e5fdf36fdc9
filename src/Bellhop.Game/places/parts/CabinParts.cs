using Game.Platform.Scenes;

namespace Game.Places.Parts;

/// <summary>A toilet cabin: its hand-over spot, where paper flies to, where the customer sits, the door's hinge, its seat's looks and its bar.</summary>
public sealed record CabinParts
{
    public required Transform Spot { get; init; }

    public required Transform AimPoint { get; init; }

    public required Transform CustomerPosition { get; init; }

    public required Transform Door { get; init; }

    public required GameObject[] Clean { get; init; }

    public required GameObject[] Used { get; init; }

    public required FillBarParts FillBar { get; init; }
}
