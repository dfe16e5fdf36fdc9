/*
 * Checks the data that a renderer reads from a world: camera projection, the sets of drawable
 * components and colours. Components enter those sets when they go live and leave them when
 * disabled or destroyed. Version numbers on the sets and on single renderers change with their
 * contents, so a reader can compare numbers instead of contents to learn whether anything changed.
 */
using System.Numerics;
using Game.Platform;
using Game.Platform.Scenes;

namespace Bellhop.Tests.SceneModel;

public class DrawingDataTests
{
    [Fact]
    public void WorldToScreenPointProjectsInFrontAndRejectsBehind()
    {
        using var harness = new SceneHarness();
        var camera = new GameObject("camera").AddComponent<Camera>();
        // The camera looks along +Z, so from z = -10 the origin lies 10 units ahead. It lands in
        // the middle of the 1280 × 720 screen, and the depth of 10 is returned in Z.
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.FieldOfView = 90f;

        Assert.True(camera.WorldToScreenPoint(Vector3.Zero, 1280, 720, out Vector3 centre));
        Assert.Equal(new Vector3(640, 360, 10), centre);

        // At depth 10 and a 90° view, the top edge is 10 units up; the right edge 10 × 16/9 units right.
        Assert.True(camera.WorldToScreenPoint(new Vector3(0, 10, 0), 1280, 720, out Vector3 top));
        // Screen Y runs downwards, so the top edge is 0. The field of view is vertical: half the
        // height at depth 10 is 10 × tan 45° = 10, and the width follows from the 16:9 aspect.
        Assert.Equal(0f, top.Y, 3);
        Assert.True(camera.WorldToScreenPoint(new Vector3(10f * 16f / 9f, 0, 0), 1280, 720, out Vector3 right));
        Assert.Equal(1280f, right.X, 2);

        // The point is 10 units behind the camera. The call returns false but still fills in the
        // result, with a negative depth.
        Assert.False(camera.WorldToScreenPoint(new Vector3(0, 0, -20), 1280, 720, out Vector3 behind));
        Assert.True(behind.Z < 0f);

        // Turned round, the same point is behind it.
        camera.Transform.EulerAngles = new Vector3(0, 180, 0);
        Assert.False(camera.WorldToScreenPoint(Vector3.Zero, 1280, 720, out _));
    }

    [Fact]
    public void MainCameraIsTheFirstLiveCamera()
    {
        using var harness = new SceneHarness();
        Assert.Null(Camera.Main);
        var first = new GameObject("first").AddComponent<Camera>();
        var second = new GameObject("second").AddComponent<Camera>();
        Assert.Same(first, Camera.Main);
        // Deactivating the first camera takes it out of the running at once, without a frame in
        // between.
        first.GameObject.SetActive(false);
        Assert.Same(second, Camera.Main);
        Assert.Same(second, harness.World.MainCamera);
    }

    [Fact]
    public void DrawableSetsListLiveComponentsAndVersionsTrackChanges()
    {
        using var harness = new SceneHarness();
        World world = harness.World;
        var a = new GameObject("a").AddComponent<MeshRenderer>();
        var b = new GameObject("b").AddComponent<MeshRenderer>();
        var label = new GameObject("label").AddComponent<WorldLabel>();
        var icon = new GameObject("icon").AddComponent<WorldIcon>();
        Assert.Equal(2, world.MeshRenderers.Count);
        Assert.Same(label, world.Labels[0]);
        Assert.Same(icon, world.Icons[0]);

        int setVersion = world.MeshRenderers.Version;
        a.Enabled = false;
        Assert.Equal(1, world.MeshRenderers.Count);
        Assert.Same(b, world.MeshRenderers[0]);
        Assert.NotEqual(setVersion, world.MeshRenderers.Version);

        int version = b.Version;
        b.Color = Color.Red;
        // Assigning the same colour again must not raise the version, so the two assignments count
        // as one change.
        b.Color = Color.Red;
        Assert.Equal(version + 1, b.Version);
        b.Primitive = PrimitiveType.Sphere;
        Assert.Equal(version + 2, b.Version);

        GameObject.DestroyImmediate(b.GameObject);
        // The set is empty now: a was disabled earlier, and DestroyImmediate removes b within the
        // call.
        Assert.Equal(0, world.MeshRenderers.Count);
    }

    [Fact]
    public void ColourHelpers()
    {
        Color orange = Color.FromRgb(255, 128, 0);
        Assert.Equal(new Color(1f, 128 / 255f, 0f, 1f), orange);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f), Color.Lerp(Color.Black, Color.White, 0.5f));
        // The factor is clamped to 1, so 4 gives the end colour and not one beyond white.
        Assert.Equal(Color.White, Color.Lerp(Color.Black, Color.White, 4f));
        Assert.Equal(0.25f, Color.Red.WithAlpha(0.25f).A);
        Assert.Equal(0f, Color.Clear.A);
    }
}
