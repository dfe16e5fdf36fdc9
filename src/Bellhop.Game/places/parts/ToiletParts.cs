/*
 * Carries the pieces of one toilet block to the code that uses them; all but the cabins must be
 * set on creation, and left-out cabins give an empty array, not null.
 */
using Game.Config;
using Game.Platform.Scenes;

namespace Game.Places.Parts;

/// <summary>A toilet block: its walls, cabins, waiting line and spots.</summary>
public sealed record ToiletParts
{
    public required ToiletConfig Config { get; init; }

    public required WalledParts Walled { get; init; }

    public required Transform PurchaseSpot { get; init; }

    public required Transform CashPile { get; init; }

    public required Transform HudPoint { get; init; }

    public required LineParts Line { get; init; }

    public CabinParts[] Cabins { get; init; } = Array.Empty<CabinParts>();
}
