using Game.Platform.Records;

namespace Game.Config;

public class ReceptionConfig
{
    /// <summary>Fee each customer pays at the desk.</summary>
    public int EntranceFee = 1;

    [MinimumCount(1)]
    public List<ReceptionLvlConfig> Lvls = new();
}
