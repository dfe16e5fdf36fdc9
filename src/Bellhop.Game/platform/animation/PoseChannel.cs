using System.Numerics;

namespace Game.Platform.Animation;

/// <summary>The local placement of one animated node: what a pose holds per channel.</summary>
public struct PoseChannel
{
    public Vector3 Position;
    public Quaternion Rotation;

    public PoseChannel(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }
}
