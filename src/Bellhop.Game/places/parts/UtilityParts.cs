using Game.Config;

namespace Game.Places.Parts;

/// <summary>A utility room: its walls and its shelves; <see cref="Index"/> is its place in the hotel's list.</summary>
public sealed record UtilityParts
{
    public required UtilityConfig Config { get; init; }

    public required int Index { get; init; }

    public required WalledParts Walled { get; init; }

    public ShelfParts[] Shelves { get; init; } = Array.Empty<ShelfParts>();
}
