using Game.Platform.Scenes;

namespace Game.Places.Parts;

/// <summary>A waiting line: its holder and its places, front first.</summary>
public sealed record LineParts(GameObject Holder, Transform[] Places);
