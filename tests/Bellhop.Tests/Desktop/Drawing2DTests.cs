/*
 * Checks the parts of 2D drawing that are plain arithmetic and need no window: the outline of a
 * radial fill, clip rectangles, colour bleeding around transparent edges and frame time
 * statistics.
 */
using System.Numerics;
using Bellhop.Desktop.Drawing2D;
using Bellhop.Desktop.Icons;
using Bellhop.Desktop.Window;
using Raylib_cs;

namespace Bellhop.Tests.Desktop;

public class Drawing2DTests
{
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(-1f, 0)]
    [InlineData(0.1f, 2)]
    [InlineData(0.25f, 3)]
    [InlineData(0.5f, 4)]
    [InlineData(1f, 6)]
    [InlineData(7f, 6)]
    public void RadialRimPassesEveryCornerOnTheWay(float amount, int points)
    {
        Span<Vector2> rim = stackalloc Vector2[6];
        Assert.Equal(points, RadialFill.RimPoints(new Rectangle(0, 0, 100, 60), amount, rim));
        if (points > 0)
        {
            Assert.Equal(new Vector2(50f, 0f), rim[0]);
        }
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.125f, 0.125f)]
    [InlineData(0.375f, 0.375f)]
    [InlineData(1f, 1f)]
    public void RadialFanOfASquareCoversTheSweptShare(float amount, float share)
    {
        var rect = new Rectangle(10, 20, 80, 80);
        Span<Vector2> rim = stackalloc Vector2[6];
        int count = RadialFill.RimPoints(rect, amount, rim);
        var center = new Vector2(50f, 60f);
        float area = 0f;
        for (int i = 0; i + 1 < count; i++)
        {
            var a = rim[i] - center;
            var b = rim[i + 1] - center;
            // Half the cross product is the area of one fan triangle, and the absolute value makes
            // the winding irrelevant. For 0.375 the triangles give 800 + 1600 = 2400, which is
            // 0.375 of 6400.
            area += MathF.Abs(a.X * b.Y - a.Y * b.X) * 0.5f;
        }

        Assert.Equal(share * 6400f, area, 1);
    }

    [Fact]
    public void ClipsIntersectOnWholePixels()
    {
        Assert.Equal(new Rectangle(10, 10, 40, 20), ClipStack.Intersect(new Rectangle(0, 0, 50, 30), new Rectangle(10, 10, 100, 100)));
        // Edges round outwards: 1.4 and 2.6 go down to 1 and 2, while the far edges at 4.6 both go
        // up to 5, giving a size of 4 by 3.
        Assert.Equal(new Rectangle(1, 2, 4, 3), ClipStack.Intersect(new Rectangle(1.4f, 2.6f, 3.2f, 2f), new Rectangle(0, 0, 100, 100)));
        var apart = ClipStack.Intersect(new Rectangle(0, 0, 10, 10), new Rectangle(20, 20, 10, 10));
        Assert.Equal(0f, apart.Width);
        Assert.Equal(0f, apart.Height);
    }

    [Fact]
    public void AlphaBleedColoursTransparentPixelsNearTheShapeOnly()
    {
        // 6 x 1 pixels: one opaque red pixel at x = 1, the rest transparent black.
        var pixels = new byte[6 * 4];
        pixels[4] = 200;
        pixels[7] = 255;
        AlphaBleed.Apply(pixels, 6, 1, maxDistance: 2);

        // Four bytes per pixel, so indices 0, 8 and 12 are the red of pixels 0, 2 and 3, within
        // distance 2 of the shape. Pixel 4 is 3 away and stays black. Alpha must not change, or
        // the bleed would become visible.
        Assert.Equal(200, pixels[0]);
        Assert.Equal(0, pixels[3]);
        Assert.Equal(200, pixels[8]);
        Assert.Equal(200, pixels[12]);
        Assert.Equal(0, pixels[16]);
        Assert.All(new[] { 3, 11, 15, 19, 23 }, i => Assert.Equal(0, pixels[i]));
    }

    [Fact]
    public void FrameSummaryUsesNearestRankPercentiles()
    {
        var recorder = new FrameTimeRecorder();
        Assert.Equal("frame ms: median 0.00 p99 0.00", recorder.Summary());
        // Added in descending order, so the percentiles cannot rely on the order of arrival.
        for (int i = 100; i >= 1; i--)
        {
            recorder.Add(i);
        }

        Assert.Equal(50, recorder.Median);
        Assert.Equal(99, recorder.P99);
        Assert.Equal("frame ms: median 50.00 p99 99.00", recorder.Summary());
        recorder.Add(1000);
        // With 101 samples the rank is 0.99 * 101 = 99.99, rounded up to 100, so a single outlier
        // does not reach P99.
        Assert.Equal(100, recorder.P99);
    }
}
