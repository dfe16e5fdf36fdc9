namespace Game.Hotel;

/// <summary>Kinds of place. The names are part of every saved place identifier and are shown on place HUDs.</summary>
public enum EntityType
{
    None = 0,
    Reception = 1,
    Room = 2,
    WC = 3,
    Cleaner = 4,
    Utility = 5,
    Area = 6,
    Elevator = 7,
}
