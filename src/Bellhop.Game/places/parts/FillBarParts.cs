using Game.Platform.Scenes;

namespace Game.Places.Parts;

/// <summary>The world bar over a bed or a cabin: its holder, the fill scaled from its left end, and the marker.</summary>
public sealed record FillBarParts(GameObject Holder, Transform Fill, GameObject Marker);
