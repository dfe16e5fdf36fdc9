using System.Numerics;

namespace Game.Platform;

/// <summary>The game's only source of randomness; seeded in the headless host.</summary>
public interface IRandom
{
    /// <summary>An integer in [min, max).</summary>
    int Range(int min, int max);

    /// <summary>A float in [min, max].</summary>
    float Range(float min, float max);

    /// <summary>A point inside the unit sphere.</summary>
    Vector3 InsideUnitSphere();
}
