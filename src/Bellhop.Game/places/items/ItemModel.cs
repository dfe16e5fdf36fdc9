using Core;

namespace Game.Places.Items;

/// <summary>The work timer of a spot: <see cref="Duration"/> still to do out of <see cref="DurationNominal"/>.</summary>
public class ItemModel : Observable
{
    public float Duration;
    public float DurationNominal;

    /// <summary>Starts <paramref name="seconds"/> of work from nothing done, and tells the spot's view.</summary>
    public void StartWork(float seconds)
    {
        Duration = seconds;
        DurationNominal = seconds;
        SetChanged();
    }
}
