namespace Game.Config;

public class RoomLvlConfig
{
    /// <summary>Hotel progress required to upgrade to this level.</summary>
    public int TargetUpdateProgress;

    /// <summary>Seconds to clean one bed at this level.</summary>
    public float CleaningTime = 1.0f;

    /// <summary>Price of upgrading to this level.</summary>
    public int Price = 50;
}
