using Game.Platform.Records;

namespace Game.Config;

/// <summary>What every numbered place of an area shares.</summary>
public class EntityConfig
{
    /// <summary>The place's number within its type in this hotel; part of its save identifier.</summary>
    [Minimum(0)]
    public int Number;

    [Minimum(1)]
    public int Area;
}
