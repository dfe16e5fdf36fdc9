namespace Game.Actors.Figures;

/// <summary>Joint placements shared by the builder and the poses: a figure about 1.6 units tall.</summary>
internal static class FigureProportions
{
    public const float HipsHeight = 0.76f;
    public const float TorsoAboveHips = 0.04f;
    public const float HeadAboveTorso = 0.48f;
    public const float ShoulderAboveTorso = 0.42f;
    public const float ShoulderSide = 0.255f;
    public const float UpperArm = 0.25f;
    public const float HipSide = 0.10f;
    public const float Thigh = 0.38f;

    /// <summary>Knee to sole, shoe included.</summary>
    public const float ShinAndFoot = 0.38f;

    /// <summary>Half the torso's depth: how far the hips sit above a bed the figure lies on.</summary>
    public const float HalfBodyDepth = 0.115f;
}
