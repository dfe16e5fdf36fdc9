using Game.Platform.Scenes;

namespace Game.Places.Parts;

/// <summary>A reception desk: the serving spot and where its receptionist stands.</summary>
public sealed record DeskParts(Transform Spot, Transform ReceptionistSpot);
