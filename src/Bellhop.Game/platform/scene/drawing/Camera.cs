using System.Numerics;

namespace Game.Platform.Scenes;

/// <summary>
/// A perspective camera looking along its object's forward (+Z) with its up (+Y). The host draws the scene from
/// <see cref="Main"/>. Screen coordinates are pixels from the top-left corner, x right and y down.
/// </summary>
public sealed class Camera : Component
{
    private const float DegToRad = MathF.PI / 180f;

    /// <summary>The current world's main camera: the first camera that became active and enabled and still is.</summary>
    public static Camera? Main => World.Current?.MainCamera;

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.1f;

    public float FarClip { get; set; } = 500f;

    public Color BackgroundColor { get; set; } = Color.FromRgb(49, 77, 121);

    /// <summary>
    /// Projects a world point onto a screen of the given size. Returns false for a point at or behind the near plane
    /// (behind the camera), whose screen position means nothing; true otherwise, even when it falls off screen.
    /// <paramref name="screenPoint"/> is (x, y, distance along the camera's forward).
    /// </summary>
    public bool WorldToScreenPoint(Vector3 worldPoint, float screenWidth, float screenHeight, out Vector3 screenPoint)
    {
        Vector3 local = Vector3.Transform(worldPoint - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        float depth = local.Z;
        if (depth <= NearClip || screenHeight <= 0f)
        {
            screenPoint = new Vector3(0f, 0f, depth);
            return false;
        }

        float tanHalf = MathF.Tan(FieldOfView * 0.5f * DegToRad);
        float aspect = screenWidth / screenHeight;
        float x = local.X / (depth * tanHalf * aspect);
        float y = local.Y / (depth * tanHalf);
        screenPoint = new Vector3((x + 1f) * 0.5f * screenWidth, (1f - y) * 0.5f * screenHeight, depth);
        return true;
    }

    protected override void OnEnable() => World.AddCamera(this);

    protected override void OnDisable() => World.RemoveCamera(this);
}
