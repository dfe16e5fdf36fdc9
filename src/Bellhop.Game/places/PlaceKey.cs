using Game.Hotel;
namespace Game.Places;

/// <summary>
/// Names one place of a hotel layout: its kind and number. Rooms, toilet blocks and cleaners use their
/// config number, utility rooms their position in the layout's list; the reception and the elevator use 0.
/// </summary>
public readonly record struct PlaceKey(EntityType Type, int Number)
{
    /// <summary>"Room3", "WC0", "Utility1": the place's name in the scene and in navigation layer names.</summary>
    public override string ToString() => Type + Number.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
