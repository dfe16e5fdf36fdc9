using Game.Platform.Scenes;

namespace Game.Places.Parts;

/// <summary>A supply shelf: the spot the player takes paper on and where the paper flies from.</summary>
public sealed record ShelfParts(Transform Spot, Transform AimPoint);
