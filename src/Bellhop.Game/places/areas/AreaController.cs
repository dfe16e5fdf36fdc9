namespace Game.Places.Areas;

/// <summary>A section of the hotel bought as a whole. Its states, model and view arrive with the places.</summary>
public class AreaController
{
    public AreaController(int number)
    {
        Number = number;
    }

    public int Number { get; }
}
