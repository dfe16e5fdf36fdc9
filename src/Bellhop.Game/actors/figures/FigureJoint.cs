namespace Game.Actors.Figures;

/// <summary>The posed nodes of a figure, in pose-channel order.</summary>
public enum FigureJoint
{
    /// <summary>The pelvis: the figure's height, bob and lying or seated placement.</summary>
    Hips,
    Torso,
    Head,
    ShoulderLeft,
    ShoulderRight,
    ElbowLeft,
    ElbowRight,
    HipLeft,
    HipRight,
    KneeLeft,
    KneeRight,
}
