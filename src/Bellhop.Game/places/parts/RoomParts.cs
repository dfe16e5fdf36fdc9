using Game.Config;
using Game.Platform.Scenes;

namespace Game.Places.Parts;

/// <summary>A guest room: its walls, its looks (with the icon of each), its beds, its spots and the dimmed light of a sleeping room.</summary>
public sealed record RoomParts
{
    public required RoomConfig Config { get; init; }

    public required WalledParts Walled { get; init; }

    public required Transform PurchaseSpot { get; init; }

    public required Transform CashPile { get; init; }

    public required Transform HudPoint { get; init; }

    public required Transform CustomerPoint { get; init; }

    public required GameObject LightDark { get; init; }

    /// <summary>The holder of the looks, one child per look.</summary>
    public required GameObject Looks { get; init; }

    public GameObject[] LookHolders { get; init; } = Array.Empty<GameObject>();

    /// <summary>The sprite of each look on the upgrade screen ("RoomLook#7FB7BE").</summary>
    public string[] LookIcons { get; init; } = Array.Empty<string>();

    public BedParts[] Beds { get; init; } = Array.Empty<BedParts>();
}
