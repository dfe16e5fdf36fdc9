namespace Game.Actors.Units;

/// <summary>What a figure is doing; the names are the animation states it plays.</summary>
public enum AnimationType
{
    Walk = 0,
    Idle = 1,
    Sleep = 2,
    Clean = 3,
    Toilet = 4,
    Reception = 5,
    Carry = 6,
    Sit = 7,
}
