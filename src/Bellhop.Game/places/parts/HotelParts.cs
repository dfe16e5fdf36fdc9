namespace Game.Places.Parts;

/// <summary>Every place of a built hotel as the builder made it, in the layout's order.</summary>
public sealed class HotelParts
{
    public List<AreaParts> Areas { get; } = new();

    public List<RoomParts> Rooms { get; } = new();

    public List<ToiletParts> Toilets { get; } = new();

    public List<UtilityParts> Utilities { get; } = new();

    public List<CleanerParts> Cleaners { get; } = new();

    public ReceptionParts? Reception { get; set; }

    public ElevatorParts? Elevator { get; set; }
}
