namespace Game.Platform;

/// <summary>The keyboard keys the game reads on the desktop.</summary>
public enum Key
{
    None,
    W,
    A,
    S,
    D,
    Up,
    Down,
    Left,
    Right,
    Escape,
    Enter,
    Space,
    C,
    F11,
    LeftAlt,
    RightAlt,
    Digit0,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
    Digit9,
}
