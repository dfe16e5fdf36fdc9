using Game.Platform.Scenes;

namespace Game.Places.Parts;

/// <summary>One construction piece (a wall, a floor) and its alternative looks, at most one of which shows.</summary>
public sealed record PieceParts(GameObject Piece, GameObject[] Looks);
