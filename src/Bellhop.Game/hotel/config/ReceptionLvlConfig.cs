namespace Game.Config;

public class ReceptionLvlConfig
{
    public int TargetUpdateProgress;

    /// <summary>Receptionists working at this level.</summary>
    public int ReceptionistCount;

    /// <summary>Price of upgrading to this level.</summary>
    public int Price;
}
