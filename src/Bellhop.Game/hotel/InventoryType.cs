namespace Game.Hotel;

/// <summary>Kinds of supplies the player carries.</summary>
public enum InventoryType
{
    None = 0,
    ToiletPaper = 1,
}
