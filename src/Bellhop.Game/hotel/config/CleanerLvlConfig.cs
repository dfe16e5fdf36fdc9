namespace Game.Config;

public class CleanerLvlConfig
{
    public int TargetUpdateProgress;

    /// <summary>Price of upgrading to this level.</summary>
    public int Price;

    /// <summary>The cleaner's walking speed at this level.</summary>
    public float Speed;
}
