using System.Numerics;

namespace Bellhop.Desktop.Rendering;

/// <summary>
/// A perspective camera's matrices in System.Numerics convention (row vectors), with the OpenGL
/// depth range so they match what raylib builds for the same camera. Also projects world points
/// to window pixels, rejecting points behind the camera (which a plain projection would fold
/// back into the middle of the screen).
/// </summary>
public sealed class CameraView
{
    public Vector3 Position { get; private set; } = new(0f, 10f, 10f);

    public Vector3 Target { get; private set; }

    public Vector3 Forward { get; private set; } = Vector3.Normalize(new Vector3(0f, -10f, -10f));

    /// <summary>The view's up direction: world up, unless the camera looks straight down or up.</summary>
    public Vector3 Up { get; private set; } = Vector3.UnitY;

    public float FovY { get; private set; } = 45f;

    public float Near { get; private set; } = 0.1f;

    public float Far { get; private set; } = 500f;

    public int ScreenWidth { get; private set; } = 1280;

    public int ScreenHeight { get; private set; } = 720;

    public Matrix4x4 View { get; private set; }

    public Matrix4x4 Projection { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    public Frustum Frustum { get; } = new();

    public CameraView()
    {
        Recompute();
    }

    public void Set(Vector3 position, Vector3 target, float fovY)
    {
        Position = position;
        Target = target;
        FovY = Math.Clamp(fovY, 1f, 179f);
        Recompute();
    }

    public void SetClipPlanes(float near, float far)
    {
        Near = near;
        Far = far;
        Recompute();
    }

    public void SetScreenSize(int width, int height)
    {
        ScreenWidth = Math.Max(1, width);
        ScreenHeight = Math.Max(1, height);
        Recompute();
    }

    /// <summary>
    /// Window pixel of a world point. False for a point on or behind the camera plane, or one
    /// whose pixel lies more than <paramref name="margin"/> pixels outside the window.
    /// </summary>
    public bool WorldToScreen(Vector3 point, float margin, out Vector2 screen)
    {
        screen = default;
        if (Vector3.Dot(point - Position, Forward) <= 0f)
        {
            return false;
        }

        var clip = Vector4.Transform(new Vector4(point, 1f), ViewProjection);
        if (clip.W <= 0f)
        {
            return false;
        }

        float x = (clip.X / clip.W + 1f) * 0.5f * ScreenWidth;
        float y = (1f - clip.Y / clip.W) * 0.5f * ScreenHeight;
        screen = new Vector2(x, y);
        return x >= -margin && y >= -margin && x <= ScreenWidth + margin && y <= ScreenHeight + margin;
    }

    private void Recompute()
    {
        var offset = Target - Position;
        Forward = offset.LengthSquared() > 1e-12f ? Vector3.Normalize(offset) : -Vector3.UnitZ;
        Up = MathF.Abs(Vector3.Dot(Forward, Vector3.UnitY)) > 0.9999f ? -Vector3.UnitZ : Vector3.UnitY;
        View = Matrix4x4.CreateLookAt(Position, Position + Forward, Up);
        Projection = Perspective(FovY * MathF.PI / 180f, (float)ScreenWidth / ScreenHeight, Near, Far);
        ViewProjection = View * Projection;
        Frustum.Update(ViewProjection);
    }

    private static Matrix4x4 Perspective(float fovY, float aspect, float near, float far)
    {
        // OpenGL clip depth runs from -1 to 1; System.Numerics' own builder maps depth to 0..1.
        float f = 1f / MathF.Tan(fovY * 0.5f);
        return new Matrix4x4(
            f / aspect, 0f, 0f, 0f,
            0f, f, 0f, 0f,
            0f, 0f, (far + near) / (near - far), -1f,
            0f, 0f, 2f * far * near / (near - far), 0f);
    }
}
