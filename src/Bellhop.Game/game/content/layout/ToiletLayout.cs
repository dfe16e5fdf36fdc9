using Game.Config;
using Game.Platform.Records;

namespace Game.Content.Layout;

/// <summary>A toilet block.</summary>
public class ToiletLayout : CashPlaceLayout
{
    public ToiletConfig Config = new();

    [MinimumCount(1)]
    public List<CabinLayout> Cabins = new();

    /// <summary>The waiting places of the block's line, front first, each [x, z].</summary>
    [MinimumCount(1)]
    public List<float[]> Line = new();
}
