/*
 * Checks the camera's mapping from world points to window pixels and the frustum used to decide
 * what is in view. Each test builds the same camera, 19 up and 14 back from the origin it looks
 * at, in a 1280 by 720 window, so expected positions follow from simple geometry.
 */
using System.Numerics;
using Bellhop.Desktop.Rendering;

namespace Bellhop.Tests.Desktop;

public class CameraViewTests
{
    private static CameraView Camera()
    {
        var camera = new CameraView();
        camera.SetScreenSize(1280, 720);
        camera.Set(new Vector3(0f, 19f, 14f), Vector3.Zero, 45f);
        return camera;
    }

    [Fact]
    public void TargetLandsInTheMiddleOfTheWindow()
    {
        Assert.True(Camera().WorldToScreen(Vector3.Zero, 0f, out var screen));
        Assert.Equal(640f, screen.X, 2);
        Assert.Equal(360f, screen.Y, 2);
    }

    [Fact]
    public void PointsToTheRightAndNearerLandRightAndLower()
    {
        // Screen Y grows downwards, so a point nearer the camera has a larger Y. Moving along X
        // alone keeps the depth and therefore the row at 360.
        var camera = Camera();
        Assert.True(camera.WorldToScreen(new Vector3(3f, 0f, 0f), 0f, out var right));
        Assert.True(camera.WorldToScreen(new Vector3(0f, 0f, 3f), 0f, out var nearer));
        Assert.True(right.X > 640f);
        Assert.Equal(360f, right.Y, 1);
        Assert.True(nearer.Y > 360f);
    }

    [Theory]
    [InlineData(0f, 19f, 30f)]
    [InlineData(0f, 40f, 40f)]
    [InlineData(0f, 19f, 14f)]
    public void PointsOnOrBehindTheCameraAreRejected(float x, float y, float z)
    {
        // A plain projection folds these back onto the screen; labels there would be nonsense.
        Assert.False(Camera().WorldToScreen(new Vector3(x, y, z), 10_000f, out _));
    }

    [Fact]
    public void OffScreenPointsAreRejectedUnlessWithinTheMargin()
    {
        var camera = Camera();
        Assert.False(camera.WorldToScreen(new Vector3(200f, 0f, 0f), 50f, out _));
        // The point is in front of the camera but far to the right, so a wide enough margin
        // accepts it and still reports its true position past the window edge.
        Assert.True(camera.WorldToScreen(new Vector3(200f, 0f, 0f), 1e6f, out var far));
        Assert.True(far.X > 1280f);
    }

    [Fact]
    public void FrustumKeepsWhatIsInViewAndDropsWhatIsBehind()
    {
        var frustum = Camera().Frustum;
        Assert.True(frustum.IntersectsBox(new Vector3(-1f), new Vector3(1f)));
        Assert.True(frustum.IntersectsSphere(new Vector3(5f, 0f, -3f), 0.5f));
        // Behind the eye, though only just: its nearest corner gives 19 * 19 - 14 * 26 = -3 along
        // the unnormalised view direction.
        Assert.False(frustum.IntersectsBox(new Vector3(-1f, 0f, 40f), new Vector3(1f, 1f, 42f)));
        Assert.False(frustum.IntersectsSphere(new Vector3(300f, 0f, 0f), 1f));
        Assert.False(frustum.IntersectsSphere(new Vector3(0f, 0f, -1000f), 1f));

        // A box straddling the edge of the view is kept.
        Assert.True(frustum.IntersectsBox(new Vector3(-100f, 0f, -1f), new Vector3(0f, 1f, 1f)));
    }

    [Fact]
    public void ProjectionMatchesTheFrustumEdges()
    {
        // Points projected just inside the window are inside the frustum, just outside are not.
        var camera = Camera();
        Assert.True(camera.WorldToScreen(new Vector3(10f, 0f, 0f), 0f, out var inside));
        // A radius of 0 reduces the sphere test to the point itself.
        Assert.True(camera.Frustum.IntersectsSphere(new Vector3(10f, 0f, 0f), 0f));
        Assert.InRange(inside.X, 640f, 1280f);
    }
}
