namespace Bellhop.Desktop.Rendering;

/// <summary>
/// Which way the faces of a merged run point. Flat faces along an axis share a bucket, so a
/// whole bucket can be skipped when the camera is behind every face in it; everything else
/// (round surfaces, turned shapes) is drawn always. The order is the order inside a mesh:
/// buckets that are usually drawn together sit side by side and merge into one draw call
/// (from the usual camera, looking down and along -z, a chunk shows +x or -x, up, and +z).
/// </summary>
public enum FaceBucket
{
    PositiveX = 0,
    Up = 1,
    Other = 2,
    PositiveZ = 3,
    NegativeX = 4,
    NegativeZ = 5,
    Down = 6,
}
