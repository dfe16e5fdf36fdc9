namespace Game.Places.Parts;

/// <summary>A wall between two areas and the area on its other side; it goes once both are bought.</summary>
public sealed record HidingWallParts(PieceParts Wall, int OtherArea);
