/*
 * Checks the meshes built for the basic shapes, with and without a bottom face, for the properties
 * that rendering and merging depend on: outward winding, size within a unit cube around the
 * origin, and index groups that follow one another without gaps. The shadow disc is tested apart,
 * because it stores a fade value in its Y coordinate.
 */
using System.Numerics;
using Bellhop.Desktop.Rendering;

namespace Bellhop.Tests.Desktop;

public class PrimitiveGeometryTests
{
    /// <summary>
    /// Lists each primitive twice, with and without its bottom, so a new enum member is covered
    /// without a change here.
    /// </summary>
    public static TheoryData<Primitive, bool> Shapes()
    {
        var data = new TheoryData<Primitive, bool>();
        foreach (var primitive in Enum.GetValues<Primitive>())
        {
            data.Add(primitive, true);
            data.Add(primitive, false);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void TrianglesFaceOutwardAndStayInsideTheUnitCube(Primitive primitive, bool withBottom)
    {
        // Face culling drops triangles wound the wrong way: they would vanish on screen.
        var shape = PrimitiveGeometryBuilder.Build(primitive, withBottom);
        for (int i = 0; i < shape.Indices.Length; i += 3)
        {
            var a = shape.Positions[shape.Indices[i]];
            var b = shape.Positions[shape.Indices[i + 1]];
            var c = shape.Positions[shape.Indices[i + 2]];
            // Follows the winding order, whereas the stored normals are separate data; the two
            // must agree for culling and lighting to treat the same side as the front.
            var facing = Vector3.Cross(b - a, c - a);
            // A triangle without area has no direction, so the dot product below could say nothing
            // about it.
            Assert.True(facing.Length() > 1e-6f, $"degenerate triangle at {i}");
            var normal = shape.Normals[shape.Indices[i]] + shape.Normals[shape.Indices[i + 1]] + shape.Normals[shape.Indices[i + 2]];
            Assert.True(Vector3.Dot(facing, normal) > 0f, $"triangle {i / 3} of {primitive} faces inward");
        }

        foreach (var position in shape.Positions)
        {
            // The largest absolute coordinate is the distance in cube terms: up to 0.5 from the
            // centre on each axis, plus a little for rounding.
            Assert.InRange(MathF.Max(MathF.Abs(position.X), MathF.Max(MathF.Abs(position.Y), MathF.Abs(position.Z))), 0f, 0.5001f);
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void GroupsCoverEveryIndexOnceAndFlatGroupsAreFlat(Primitive primitive, bool withBottom)
    {
        var shape = PrimitiveGeometryBuilder.Build(primitive, withBottom);
        int indices = 0;
        foreach (var group in shape.Groups)
        {
            // Each group must start where the last one ended; together with the final total this
            // proves that no index is skipped or shared.
            Assert.Equal(indices, group.FirstIndex);
            indices += group.IndexCount;
            for (int i = group.FirstIndex; i < group.FirstIndex + group.IndexCount; i++)
            {
                // A group refers only to its own vertices, so it can be copied on its own with its
                // indices shifted.
                Assert.InRange(shape.Indices[i], group.FirstVertex, group.FirstVertex + group.VertexCount - 1);
                if (group.IsFlat)
                {
                    // A flat group has one normal throughout, so reading that of its first vertex
                    // is enough to know which way the whole group faces.
                    Assert.Equal(shape.Normals[group.FirstVertex], shape.Normals[shape.Indices[i]]);
                }
            }
        }

        Assert.Equal(shape.Indices.Length, indices);
    }

    [Theory]
    [InlineData(Primitive.Box)]
    [InlineData(Primitive.Cylinder)]
    public void StaticShapesLeaveOutTheirBottoms(Primitive primitive)
    {
        var full = PrimitiveGeometryBuilder.Build(primitive, withBottom: true);
        var open = PrimitiveGeometryBuilder.Build(primitive, withBottom: false);

        // Normals pointing almost straight down identify the bottom, and the full shape is checked
        // first so that the absence below means something.
        Assert.Contains(full.Normals, n => n.Y < -0.99f);
        Assert.DoesNotContain(open.Normals, n => n.Y < -0.99f);
        Assert.True(open.Indices.Length < full.Indices.Length);
    }

    [Fact]
    public void ShadowDiscFacesUpAndFadesToTheRim()
    {
        var disc = PrimitiveGeometryBuilder.ShadowDisc(12);
        for (int i = 0; i < disc.Indices.Length; i += 3)
        {
            var a = Flat(disc.Positions[disc.Indices[i]]);
            var b = Flat(disc.Positions[disc.Indices[i + 1]]);
            var c = Flat(disc.Positions[disc.Indices[i + 2]]);
            // In the ground plane, a positive Y in the cross product means the triangle is wound
            // to be seen from above.
            Assert.True(Vector3.Cross(b - a, c - a).Y > 0f);
        }

        // The first vertex has full strength, and vertices at the rim, at radius 1, must have
        // faded to exactly 0, or the shadow would end in a visible edge.
        Assert.Equal(1f, disc.Positions[0].Y);
        Assert.All(disc.Positions, p => Assert.True(new Vector2(p.X, p.Z).Length() < 0.999f || p.Y == 0f));
    }

    /// <summary>
    /// Drops the fade value kept in Y, leaving the position on the ground.
    /// </summary>
    private static Vector3 Flat(Vector3 p) => new(p.X, 0f, p.Z);
}
