namespace Game.Content.Layout;

/// <summary>One reception desk.</summary>
public class DeskLayout
{
    /// <summary>Where the player stands to serve, [x, z]; receptionists face -Z from here.</summary>
    public float[] Spot = Array.Empty<float>();

    /// <summary>Where a hired receptionist stands, [x, z]; leave it out to use the desk spot.</summary>
    public float[]? Receptionist;
}
