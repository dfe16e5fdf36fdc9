using System.Numerics;
using Raylib_cs;

namespace Bellhop.Desktop.Rendering;

/// <summary>
/// The lit 3D world. Static objects are set once by id and merged into chunked meshes; moving
/// objects and shadow blobs are handed in every frame and drawn instanced, one call per primitive.
/// Transforms are System.Numerics matrices (row vectors, translation in M41..M43) scaling and
/// placing a unit <see cref="Primitive"/>. Needs an open window: it creates GPU objects.
/// </summary>
public sealed class Renderer3D : IDisposable
{
    private const int PrimitiveCount = 4;

    private readonly ShaderProgram _staticShader;
    private readonly ShaderProgram _instancedShader;
    private readonly ShaderProgram _shadowShader;
    private readonly StaticWorld _static;
    private readonly InstancedMesh[] _meshes = new InstancedMesh[PrimitiveCount];
    private readonly DynamicBatch[] _batches = new DynamicBatch[PrimitiveCount];
    private readonly ShadowBatch _shadows;

    public Renderer3D()
    {
        var staticShapes = new PrimitiveGeometry[PrimitiveCount];
        for (int i = 0; i < PrimitiveCount; i++)
        {
            staticShapes[i] = PrimitiveGeometryBuilder.Build((Primitive)i, withBottom: false);
            _meshes[i] = new InstancedMesh(PrimitiveGeometryBuilder.Build((Primitive)i, withBottom: true), 256);
            _batches[i] = new DynamicBatch();
        }

        _static = new StaticWorld(staticShapes);
        _shadows = new ShadowBatch();
        _staticShader = new ShaderProgram(LambertShaderSource.StaticVertex, LambertShaderSource.Fragment);
        _instancedShader = new ShaderProgram(LambertShaderSource.InstancedVertex, LambertShaderSource.Fragment);
        _shadowShader = new ShaderProgram(LambertShaderSource.ShadowVertex, LambertShaderSource.Fragment);
        Rlgl.SetClipPlanes(Camera.Near, Camera.Far);
    }

    public CameraView Camera { get; } = new();

    public LightSettings Light { get; } = new();

    public int StaticCount => _static.Count;

    /// <summary>Counts from the last <see cref="Render"/>, for the benchmark and debug overlays.</summary>
    public RenderStats Stats { get; } = new();

    public void SetCamera(Vector3 position, Vector3 target, float fovY) => Camera.Set(position, target, fovY);

    /// <summary>Near and far clip distances, for our shaders and raylib's own 3D drawing alike.</summary>
    public void SetClipPlanes(float near, float far)
    {
        Camera.SetClipPlanes(near, far);
        Rlgl.SetClipPlanes(near, far);
    }

    public void SetStatic(int id, Primitive primitive, in Matrix4x4 transform, Color color) => _static.Set(id, primitive, transform, color);

    public bool RemoveStatic(int id) => _static.Remove(id);

    public void ClearStatic() => _static.Clear();

    /// <summary>
    /// Queues a moving object for this frame (opaque: alpha is ignored); objects outside the view
    /// are dropped here, so set this frame's camera first.
    /// </summary>
    public void DrawDynamic(Primitive primitive, in Matrix4x4 transform, Color color)
    {
        Stats.DynamicSubmitted++;
        var center = transform.Translation;
        float radius = 0.87f * MathF.Sqrt(MathF.Max(
            MathF.Max(RowLengthSquared(transform.M11, transform.M12, transform.M13), RowLengthSquared(transform.M21, transform.M22, transform.M23)),
            RowLengthSquared(transform.M31, transform.M32, transform.M33)));
        if (!Camera.Frustum.IntersectsSphere(center, radius))
        {
            return;
        }

        ref var instance = ref _batches[(int)primitive].Add();
        instance.Transform = transform;
        instance.Color = color;
    }

    /// <summary>Queues a soft round shadow lying on the floor at <paramref name="position"/>.</summary>
    public void DrawShadow(Vector3 position, float radius)
    {
        if (Camera.Frustum.IntersectsSphere(position, radius))
        {
            _shadows.Add(position, radius);
        }
    }

    /// <summary>Projects a world point to window pixels; false behind the camera or off-screen.</summary>
    public bool WorldToScreen(Vector3 point, float margin, out Vector2 screen) => Camera.WorldToScreen(point, margin, out screen);

    /// <summary>
    /// Keeps the projection in step with the window. Call before queuing a frame's objects, so
    /// culling uses this frame's aspect ratio.
    /// </summary>
    public void BeginFrame()
    {
        Camera.SetScreenSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Stats.DynamicSubmitted = 0;
    }

    /// <summary>Draws the static world, this frame's moving objects, then the shadow blobs.</summary>
    public void Render()
    {
        var camera = new Camera3D(Camera.Position, Camera.Position + Camera.Forward, Camera.Up, Camera.FovY, CameraProjection.Perspective);
        Raylib.BeginMode3D(camera);

        // Our draws bypass raylib's batch: send what it queued first so the order holds.
        Rlgl.DrawRenderBatchActive();
        var viewProjection = Camera.ViewProjection;

        // Opaque passes without blending: software GL then skips reading back every pixel it writes.
        Rlgl.DisableColorBlend();
        _staticShader.Use(viewProjection, Light);
        _static.Draw(Camera.Frustum, Camera.Position);

        _instancedShader.Use(viewProjection, Light);
        int instances = 0;
        int triangles = 0;
        for (int i = 0; i < PrimitiveCount; i++)
        {
            var batch = _batches[i];
            _meshes[i].Draw(batch.Instances);
            instances += batch.Count;
            triangles += batch.Count * _meshes[i].TriangleCount;
            batch.Clear();
        }

        Rlgl.EnableColorBlend();
        Stats.Shadows = _shadows.Count;
        _shadowShader.Use(viewProjection, Light);
        Rlgl.DisableDepthMask();
        _shadows.Draw();
        Rlgl.EnableDepthMask();

        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Raylib.EndMode3D();

        Stats.StaticChunks = _static.ChunkCount;
        Stats.StaticChunksDrawn = _static.DrawnChunks;
        Stats.StaticTriangles = _static.DrawnTriangles;
        Stats.DynamicDrawn = instances;
        Stats.DynamicTriangles = triangles;
    }

    public void Dispose()
    {
        _static.Dispose();
        _shadows.Dispose();
        foreach (var mesh in _meshes)
        {
            mesh.Dispose();
        }

        _staticShader.Dispose();
        _instancedShader.Dispose();
        _shadowShader.Dispose();
    }

    private static float RowLengthSquared(float x, float y, float z) => x * x + y * y + z * z;
}
