using Game.Platform.Scenes;

namespace Game.Places.Parts;

/// <summary>
/// The built hotel as its places see it: the parts of every place, and the switches that open an area or a
/// place (its walkable floor and the pieces only a bought one shows) and recolour the hotel by level.
/// </summary>
public abstract class HotelPlaces : Component
{
    public HotelParts Parts { get; } = new();

    public abstract bool IsAreaBought(int number);

    public abstract void SetAreaBought(int number, bool bought);

    public abstract void SetPlaceBought(PlaceKey place, bool bought);

    /// <summary>Gives the hotel's floors and walls the colours of hotel level <paramref name="level"/>.</summary>
    public abstract void ApplyLook(int level);
}
