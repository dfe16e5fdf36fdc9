using Game.Platform.Records;

namespace Game.Config;

/// <summary>One hotel offered in the hotel list.</summary>
public class HotelConfig
{
    /// <summary>Scene index of the hotel; the value stored as the saved hotel.</summary>
    [Minimum(1)]
    public int SceneIndex;

    /// <summary>Name of the icon the game draws for this hotel (for example "Hotel1").</summary>
    public string Icon = "";

    public string Label = "";
}
