/*
 * Checks transform hierarchies and the rotation helpers in TransformMath against worked positions
 * and angles. The shared convention is that forward is +Z, right is +X and up is +Y, with angles
 * in degrees. Tests that create objects build a SceneHarness first to have a current world but run
 * no frames, since transforms answer as soon as they are read. Comparisons go through AssertClose,
 * AssertSameRotation and IsIdentity, because float arithmetic rarely returns exact values.
 */
using System.Numerics;
using Game.Platform.Scenes;

namespace Bellhop.Tests.SceneModel;

public class TransformTests
{
    private const float Tolerance = 1e-4f;

    [Fact]
    public void WorldAndLocalRoundTripThroughAScaledRotatedParent()
    {
        using var harness = new SceneHarness();
        var parent = new GameObject("parent");
        parent.Transform.LocalPosition = new Vector3(1, 2, 3);
        parent.Transform.LocalEulerAngles = new Vector3(10, 30, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = new GameObject("child", parent.Transform);
        child.Transform.LocalPosition = new Vector3(1, 0, 0);
        child.Transform.LocalEulerAngles = new Vector3(0, 45, 0);

        // The child's local (1, 0, 0) is doubled by the parent's scale, turned by its rotation and
        // then moved by its position.
        Vector3 expected = parent.Transform.Position + (2f * Vector3.Transform(Vector3.UnitX, parent.Transform.Rotation));
        AssertClose(expected, child.Transform.Position);
        AssertClose(child.Transform.Position, parent.Transform.TransformPoint(new Vector3(1, 0, 0)));
        AssertClose(new Vector3(1, 0, 0), parent.Transform.InverseTransformPoint(child.Transform.Position));
        // The parent's rotation stands on the left: with System.Numerics quaternions the
        // right-hand factor is applied first, so the child's own turn comes before the parent's.
        AssertSameRotation(parent.Transform.Rotation * TransformMath.Euler(0, 45, 0), child.Transform.Rotation);
        AssertClose(new Vector3(2, 2, 2), child.Transform.LossyScale);

        var target = new Vector3(-4, 7, 0.5f);
        // Assigning a world position under a scaled and rotated parent has to be converted to a
        // local one. Reading it back tests that conversion.
        child.Transform.Position = target;
        AssertClose(target, child.Transform.Position);
        Quaternion turned = TransformMath.Euler(20, 200, 5);
        child.Transform.Rotation = turned;
        AssertSameRotation(turned, child.Transform.Rotation);
        AssertClose(Vector3.Transform(Vector3.UnitZ, turned), child.Transform.Forward);

        // A matrix times its inverse gives the identity, so this fails if the two directions
        // disagree.
        Matrix4x4 product = child.Transform.LocalToWorldMatrix * child.Transform.WorldToLocalMatrix;
        Assert.True(IsIdentity(product));
    }

    [Fact]
    public void MovingAnAncestorMovesCachedDescendants()
    {
        using var harness = new SceneHarness();
        var root = new GameObject("root");
        var middle = new GameObject("middle", root.Transform);
        var leaf = new GameObject("leaf", middle.Transform);
        leaf.Transform.LocalPosition = new Vector3(0, 0, 1);
        // Reading the position here gives the leaf a chance to cache its matrix, so that the
        // root's move has something to invalidate.
        AssertClose(new Vector3(0, 0, 1), leaf.Transform.Position);

        root.Transform.Position = new Vector3(5, 0, 0);
        AssertClose(new Vector3(5, 0, 1), leaf.Transform.Position);

        // Read the middle only, then move the root again: the leaf must not keep a stale matrix.
        _ = middle.Transform.Position;
        root.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        // A 90 degree yaw turns the leaf's offset from (0, 0, 1) to (1, 0, 0), and the root at x =
        // 5 brings it to (6, 0, 0).
        AssertClose(new Vector3(6, 0, 0), leaf.Transform.Position);
    }

    /// <summary>
    /// By default SetParent keeps the world placement and recomputes the local one. With
    /// worldPositionStays false it keeps the local values, so the object moves in the world.
    /// </summary>
    [Fact]
    public void SetParentKeepsWorldPlacementOrLocalPlacement()
    {
        using var harness = new SceneHarness();
        var parent = new GameObject("parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.EulerAngles = new Vector3(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);

        var stays = new GameObject("stays");
        stays.Transform.Position = new Vector3(1, 2, 3);
        stays.Transform.EulerAngles = new Vector3(0, 30, 0);
        stays.Transform.SetParent(parent.Transform);
        AssertClose(new Vector3(1, 2, 3), stays.Transform.Position);
        AssertSameRotation(TransformMath.Euler(0, 30, 0), stays.Transform.Rotation);
        // World scale stays 1 under a parent scaled by 2, so the local scale has become one half.
        AssertClose(Vector3.One, stays.Transform.LossyScale);

        var local = new GameObject("local");
        local.Transform.Position = new Vector3(1, 0, 0);
        local.Transform.SetParent(parent.Transform, worldPositionStays: false);
        AssertClose(new Vector3(1, 0, 0), local.Transform.LocalPosition);
        // Local (1, 0, 0) doubles to (2, 0, 0), the 90 degree yaw turns that to (0, 0, -2), and
        // the parent adds 10 on x.
        AssertClose(new Vector3(10, 0, -2), local.Transform.Position);

        local.Transform.SetParent(null);
        AssertClose(new Vector3(10, 0, -2), local.Transform.Position);
        Assert.Null(local.Transform.Parent);

        // An object cannot go under its own child or under itself, as either would close a loop in
        // the hierarchy.
        Assert.Throws<InvalidOperationException>(() => parent.Transform.SetParent(stays.Transform));
        Assert.Throws<InvalidOperationException>(() => parent.Transform.SetParent(parent.Transform));
    }

    /// <summary>
    /// The X angles stay short of 90 degrees either way, counting 350 as -10. At exactly 90, Y and
    /// Z turn about the same axis and could not be recovered separately.
    /// </summary>
    [Theory]
    [InlineData(0f, 180f, 0f)]
    [InlineData(0f, 90f, 0f)]
    [InlineData(30f, 45f, 60f)]
    [InlineData(350f, 10f, 0f)]
    [InlineData(0f, 0f, 270f)]
    [InlineData(80f, 300f, 20f)]
    [InlineData(0f, 359.5f, 0f)]
    public void EulerAnglesRoundTrip(float x, float y, float z)
    {
        var euler = new Vector3(x, y, z);
        Quaternion rotation = TransformMath.Euler(euler);
        Vector3 back = TransformMath.ToEulerAngles(rotation);

        for (int axis = 0; axis < 3; axis++)
        {
            // Angles are compared around the circle: 359.5 coming back as -0.5 differs by 360,
            // which the remainder makes 0. Taking the smaller arc also accepts a difference just
            // under 360.
            float difference = MathF.Abs(back[axis] - euler[axis]) % 360f;
            Assert.True(MathF.Min(difference, 360f - difference) < 0.01f, $"axis {axis}: {euler} came back as {back}");
        }

        AssertSameRotation(rotation, TransformMath.Euler(back));
    }

    /// <summary>
    /// Fixes the signs: a yaw of 90 faces +X, and a pitch of 90 faces straight down, so positive
    /// pitch looks downward.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0f, 1f)]
    [InlineData(0f, 180f, 0f, 0f, 0f, -1f)]
    [InlineData(0f, 90f, 0f, 1f, 0f, 0f)]
    [InlineData(90f, 0f, 0f, 0f, -1f, 0f)]
    public void EulerAnglesFaceTheAgreedDirections(float x, float y, float z, float fx, float fy, float fz)
    {
        using var harness = new SceneHarness();
        var gameObject = new GameObject("o");
        gameObject.Transform.EulerAngles = new Vector3(x, y, z);
        AssertClose(new Vector3(fx, fy, fz), gameObject.Transform.Forward);
    }

    /// <summary>
    /// The last two rows point straight up and almost straight down, where the direction is
    /// parallel or nearly parallel to the up vector and a plain cross product gives no usable right
    /// axis.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(0f, 0f, -1f)]
    [InlineData(1f, 0f, 0f)]
    [InlineData(-3f, 1f, 2f)]
    [InlineData(0f, 1f, 0f)]
    [InlineData(0f, -5f, 0.001f)]
    public void LookRotationAndForwardAgree(float x, float y, float z)
    {
        using var harness = new SceneHarness();
        var direction = Vector3.Normalize(new Vector3(x, y, z));
        Quaternion look = TransformMath.LookRotation(direction, Vector3.UnitY);
        AssertClose(direction, Vector3.Transform(Vector3.UnitZ, look));

        var gameObject = new GameObject("looker");
        gameObject.Transform.Position = new Vector3(3, 1, -2);
        // LookAt takes a point, not a direction, so the target is placed four units along the
        // direction from an off-centre position.
        gameObject.Transform.LookAt(gameObject.Transform.Position + (direction * 4f));
        AssertClose(direction, gameObject.Transform.Forward);

        // Right stays horizontal unless looking straight up or down.
        if (MathF.Abs(direction.Y) < 0.99f)
        {
            Assert.True(MathF.Abs(gameObject.Transform.Right.Y) < Tolerance);
            Assert.True(gameObject.Transform.Up.Y > 0f);
        }
    }

    /// <summary>
    /// The helpers stop at their target. Slerp with 3 gives the end rotation, RotateTowards with
    /// 200 degrees stops at 90, and MoveTowards with a step of 9 stops at 5. The angle to a zero
    /// vector is defined as 0, where a plain division by its length would give NaN.
    /// </summary>
    [Fact]
    public void MotionHelpers()
    {
        Quaternion from = Quaternion.Identity;
        Quaternion to = TransformMath.Euler(0, 90, 0);
        Assert.Equal(90f, TransformMath.Angle(from, to), 2);
        AssertSameRotation(TransformMath.Euler(0, 45, 0), TransformMath.Slerp(from, to, 0.5f));
        AssertSameRotation(to, TransformMath.Slerp(from, to, 3f));
        AssertSameRotation(TransformMath.Euler(0, 30, 0), TransformMath.RotateTowards(from, to, 30f));
        AssertSameRotation(to, TransformMath.RotateTowards(from, to, 200f));
        AssertClose(new Vector3(0, 0, 1), TransformMath.MoveTowards(Vector3.Zero, new Vector3(0, 0, 5), 1f));
        AssertClose(new Vector3(0, 0, 5), TransformMath.MoveTowards(Vector3.Zero, new Vector3(0, 0, 5), 9f));
        Assert.Equal(2f, TransformMath.MoveTowards(3f, 0f, 1f));
        Assert.Equal(90f, TransformMath.Angle(Vector3.UnitX, Vector3.UnitZ), 3);
        Assert.Equal(0f, TransformMath.Angle(Vector3.Zero, Vector3.UnitZ));
    }

    [Fact]
    public void SiblingIndexMovesChildrenAndRoots()
    {
        using var harness = new SceneHarness();
        var parent = new GameObject("parent");
        var a = new GameObject("a", parent.Transform);
        var b = new GameObject("b", parent.Transform);
        var c = new GameObject("c", parent.Transform);

        c.Transform.SetSiblingIndex(0);
        Assert.Equal("c a b", ChildNames(parent));
        a.Transform.SetAsLastSibling();
        Assert.Equal("c b a", ChildNames(parent));
        // An index past the end is clamped to the last place, so b goes behind a.
        b.Transform.SetSiblingIndex(99);
        Assert.Equal("c a b", ChildNames(parent));
        Assert.Equal(1, a.Transform.GetSiblingIndex());
        b.Transform.SetAsFirstSibling();
        Assert.Equal("b c a", ChildNames(parent));

        var other = new GameObject("other");
        // Roots have sibling order too. "other" was created after "parent" and moves ahead of it
        // in the scene's root list.
        other.Transform.SetSiblingIndex(0);
        var roots = new List<GameObject>();
        harness.World.SceneManager.ActiveScene.GetRootGameObjects(roots);
        Assert.Equal(new[] { "other", "parent" }, roots.Select(r => r.Name));
    }

    private static string ChildNames(GameObject parent) =>
        string.Join(" ", Enumerable.Range(0, parent.Transform.ChildCount).Select(i => parent.Transform.GetChild(i).GameObject.Name));

    /// <summary>
    /// Compares element by element with a tolerance, because multiplying by a computed inverse
    /// leaves small rounding errors.
    /// </summary>
    private static bool IsIdentity(Matrix4x4 m)
    {
        Matrix4x4 identity = Matrix4x4.Identity;
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 4; column++)
            {
                if (MathF.Abs(m[row, column] - identity[row, column]) > Tolerance)
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < Tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Compares by the angle between the rotations, in degrees, because a quaternion and its
    /// negation describe the same rotation and a comparison by components would call them
    /// different.
    /// </summary>
    private static void AssertSameRotation(Quaternion expected, Quaternion actual) =>
        Assert.True(TransformMath.Angle(expected, actual) < 0.02f, $"expected {expected}, got {actual}");
}
