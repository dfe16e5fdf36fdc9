using Game.Platform.Scenes;

namespace Game.Places.Parts;

/// <summary>A bed: the spot its cleaner stands on, its cover's clean and used look in every room look, and its bar.</summary>
public sealed record BedParts(Transform Spot, GameObject[] Clean, GameObject[] Used, FillBarParts FillBar);
