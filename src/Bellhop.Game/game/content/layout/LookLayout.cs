using Game.Config;
using Game.Platform.Records;

namespace Game.Content.Layout;

/// <summary>The colours of a hotel from one hotel level on, as "#RRGGBB" texts.</summary>
public class LookLayout
{
    /// <summary>The hotel level from which this look applies; the first look must start at 1.</summary>
    [Minimum(1)]
    public int MinLevel = 1;

    /// <summary>Area floors.</summary>
    public string Floor = "";

    /// <summary>Walls.</summary>
    public string Wall = "";

    /// <summary>Low walls on the camera side, door frames, furniture frames.</summary>
    public string Trim = "";

    /// <summary>Counters, doors and furniture highlights.</summary>
    public string Accent = "";

    /// <summary>The always-walkable ground outside the areas.</summary>
    public string Grounds = "";
}
