namespace Game.Content.Looks;

/// <summary>What a piece of the hotel is, for the colours of the hotel level's look.</summary>
public enum LookRole
{
    /// <summary>Drawn in a fixed colour whatever the level.</summary>
    Fixed,
    Floor,
    PlaceFloor,
    Wall,
    WallLow,
    Shell,
    Trim,
    Accent,
    Grounds,
}
