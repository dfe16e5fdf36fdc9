using Game.Config;
using Game.Platform.Scenes;

namespace Game.Places.Parts;

/// <summary>The reception: its interior, desks, waiting line, upgrade spot, cash pile and HUD point. It is always open.</summary>
public sealed record ReceptionParts
{
    public required ReceptionConfig Config { get; init; }

    public required GameObject Root { get; init; }

    public required GameObject Interior { get; init; }

    public required LineParts Line { get; init; }

    public required Transform PurchaseSpot { get; init; }

    public required Transform CashPile { get; init; }

    public required Transform HudPoint { get; init; }

    public DeskParts[] Desks { get; init; } = Array.Empty<DeskParts>();
}
