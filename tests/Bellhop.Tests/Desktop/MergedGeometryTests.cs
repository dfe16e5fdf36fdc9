/*
 * Checks the merging of many static shapes into a few meshes. Entries are transformed and added to
 * parts small enough for 16-bit indices; flattening a part writes its vertices and indices grouped
 * into buckets by facing direction, with one index range per bucket. A bucket's range also carries
 * the plane limits that decide whether it can be skipped for a given camera position.
 */
using System.Numerics;
using Bellhop.Desktop.Rendering;
using Raylib_cs;

namespace Bellhop.Tests.Desktop;

public class MergedGeometryTests
{
    /// <summary>
    /// The array position is the numeric value of the Primitive, so a shape can be looked up by
    /// casting the enum.
    /// </summary>
    private static PrimitiveGeometry[] StaticShapes()
    {
        var shapes = new PrimitiveGeometry[4];
        for (int i = 0; i < shapes.Length; i++)
        {
            shapes[i] = PrimitiveGeometryBuilder.Build((Primitive)i, withBottom: false);
        }

        return shapes;
    }

    [Fact]
    public void SplitsIntoPartsThatFitSixteenBitIndices()
    {
        var merged = new MergedGeometry(StaticShapes());
        // A bottomless box with flat sides needs at least 20 vertices, so 3500 boxes make 70,000
        // or more, beyond the 65,536 that a 16-bit index can address.
        int boxes = 3500;
        for (int i = 0; i < boxes; i++)
        {
            merged.Add(new StaticEntry(Primitive.Box, Matrix4x4.CreateTranslation(i % 60, 0f, i / 60), Color.Red));
        }

        Assert.True(merged.PartCount >= 2);
        int vertices = 0;
        int indices = 0;
        for (int p = 0; p < merged.PartCount; p++)
        {
            var part = merged.Parts[p];
            Assert.InRange(part.VertexCount, 1, MergedGeometry.MaxVerticesPerPart);
            var flatVertices = new MeshVertex[part.VertexCount];
            var flatIndices = new ushort[part.IndexCount];
            var ranges = new BucketRange[FaceBuckets.Count];
            part.Flatten(flatVertices, flatIndices, ranges);
            // Indices are local to their part and start again from 0 in each one.
            Assert.All(flatIndices, index => Assert.True(index < part.VertexCount));

            // The bucket ranges tile the index list in order.
            int next = 0;
            foreach (var range in ranges)
            {
                Assert.Equal(next, range.FirstIndex);
                next += range.IndexCount;
            }

            Assert.Equal(part.IndexCount, next);
            vertices += part.VertexCount;
            indices += part.IndexCount;
        }

        var box = PrimitiveGeometryBuilder.Box(withBottom: false);
        Assert.Equal(boxes * box.VertexCount, vertices);
        Assert.Equal(boxes * box.Indices.Length, indices);
        Assert.Equal(new Vector3(-0.5f, -0.5f, -0.5f), merged.BoundsMin);
        // Boxes sit at x 0 to 59 and z 0 to 58, since 3499 / 60 is 58 in integer division; half a
        // box is added on each side.
        Assert.Equal(new Vector3(59.5f, 0.5f, 58.5f), merged.BoundsMax);
    }

    [Fact]
    public void TransformsPositionsAndNormalsUnderNonUniformScale()
    {
        var merged = new MergedGeometry(StaticShapes());
        // Applied from left to right: scale, turn, then move. The half-width of 2 ends up along z,
        // giving 3 - 2 to 3 + 2, and the half-depth of 0.25 along x, giving 9.75 to 10.25.
        var transform = Matrix4x4.CreateScale(4f, 1f, 0.5f) * Matrix4x4.CreateRotationY(MathF.PI / 2f) * Matrix4x4.CreateTranslation(10f, 2f, 3f);
        merged.Add(new StaticEntry(Primitive.Box, transform, new Color(10, 20, 30, 255)));
        var part = merged.Parts[0];
        var vertices = new MeshVertex[part.VertexCount];
        part.Flatten(vertices, new ushort[part.IndexCount], new BucketRange[FaceBuckets.Count]);

        foreach (var vertex in vertices)
        {
            // Non-uniform scale changes the length of a transformed normal, so it must be
            // normalised again.
            Assert.Equal(1f, vertex.Normal.Length(), 4);
            Assert.Equal(new Color(10, 20, 30, 255), vertex.Color);

            // Turned a quarter, the 4-wide box runs along z and the half-deep one along x.
            Assert.InRange(vertex.Position.X, 9.749f, 10.251f);
            Assert.InRange(vertex.Position.Z, 0.999f, 5.001f);
        }
    }

    [Fact]
    public void BucketsAreCulledOnlyWhenNoFaceInThemCanFaceTheCamera()
    {
        var merged = new MergedGeometry(StaticShapes());
        var random = new Random(3);
        for (int i = 0; i < 40; i++)
        {
            // Quarter turns keep box sides on the axes; each fifth shape is turned a further 0.3
            // radians so that slanted faces take part too.
            float yaw = random.Next(4) * MathF.PI / 2f + (i % 5 == 0 ? 0.3f : 0f);
            var transform = Matrix4x4.CreateScale(0.5f + (float)random.NextDouble(), 1f, 0.5f + (float)random.NextDouble())
                * Matrix4x4.CreateRotationY(yaw)
                * Matrix4x4.CreateTranslation((float)random.NextDouble() * 20f, (float)random.NextDouble(), (float)random.NextDouble() * 20f);
            merged.Add(new StaticEntry((Primitive)(i % 4), transform, Color.White));
        }

        var part = merged.Parts[0];
        var vertices = new MeshVertex[part.VertexCount];
        var indices = new ushort[part.IndexCount];
        var ranges = new BucketRange[FaceBuckets.Count];
        part.Flatten(vertices, indices, ranges);
        for (int trial = 0; trial < 200; trial++)
        {
            // Cameras range from -10 to 30 in x and z and from -2 to 18 in y, so they also land
            // among and below the shapes, where wrong plane limits would show.
            var camera = new Vector3((float)random.NextDouble() * 40f - 10f, (float)random.NextDouble() * 20f - 2f, (float)random.NextDouble() * 40f - 10f);
            for (int b = 0; b < FaceBuckets.Count; b++)
            {
                var range = ranges[b];
                if (FaceBuckets.IsVisible((FaceBucket)b, range.PlaneMin, range.PlaneMax, camera))
                {
                    continue;
                }

                for (int i = range.FirstIndex; i < range.FirstIndex + range.IndexCount; i += 3)
                {
                    var a = vertices[indices[i]].Position;
                    var facing = Vector3.Cross(vertices[indices[i + 1]].Position - a, vertices[indices[i + 2]].Position - a);
                    // The cross product points out of the triangle's front, so a positive dot
                    // product means the camera sees that side. The small allowance absorbs
                    // rounding.
                    Assert.True(Vector3.Dot(facing, camera - a) <= 1e-3f, $"a triangle of culled bucket {(FaceBucket)b} faces the camera at {camera}");
                }
            }
        }
    }

    [Theory]
    [InlineData(0f, 1f, 0f, FaceBucket.Up)]
    [InlineData(0f, -1f, 0f, FaceBucket.Down)]
    [InlineData(1f, 0f, 0f, FaceBucket.PositiveX)]
    [InlineData(-1f, 0f, 0f, FaceBucket.NegativeX)]
    [InlineData(0f, 0f, 2f, FaceBucket.PositiveZ)]
    [InlineData(0f, 0f, -1f, FaceBucket.NegativeZ)]
    [InlineData(0.7f, 0f, 0.7f, FaceBucket.Other)]
    [InlineData(0f, 0f, 0f, FaceBucket.Other)]
    public void ClassifiesNormalsByAxis(float x, float y, float z, FaceBucket expected)
    {
        Assert.Equal(expected, FaceBuckets.Classify(new Vector3(x, y, z)));
    }
}
