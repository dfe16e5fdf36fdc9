namespace Game.Utils;

/// <summary>Penner's easing curves over k in [0, 1], one nested family per curve.</summary>
public static partial class Easing
{
    public static float Linear(float k) => k;
}
