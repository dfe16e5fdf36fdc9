/*
 * Checks what FigureBuilder.Build hands out before any animation frame runs: height, parts,
 * colours, shadow discs and the states already playing. Each test opens a scene harness, builds
 * figures and reads their renderers through FigureMeasure, which finds a part by its object name
 * and so needs that name to occur exactly once in the figure.
 */
using System.Numerics;
using Bellhop.Tests.SceneModel;
using Game.Actors.Figures;
using Game.Platform.Animation;
using Game.Platform.Scenes;

namespace Bellhop.Tests.Animation;

public class FigureBuilderTests
{
    [Theory]
    [InlineData(FigureKind.Player, "Cap")]
    [InlineData(FigureKind.Customer, null)]
    [InlineData(FigureKind.Receptionist, "Tie")]
    [InlineData(FigureKind.Cleaner, "Apron")]
    public void EveryKindStandsAboutOnePointSixTallReadyToPlay(FigureKind kind, string? extra)
    {
        using var harness = new SceneHarness();

        FigurePoser figure = FigureBuilder.Build(kind);
        (float min, float max) = FigureMeasure.Heights(figure);
        List<MeshRenderer> renderers = FigureMeasure.Renderers(figure);
        AnimationController controller = figure.Controller;

        // Heights leaves out the shadow, so the minimum is the lowest body part, which must touch
        // the floor at y 0.
        Assert.InRange(min, -0.01f, 0.01f);
        Assert.InRange(max, 1.55f, 1.68f);
        Assert.All(renderers, renderer => Assert.False(renderer.IsStatic));
        Assert.All(renderers, renderer => Assert.False(renderer.CastsShadow));
        string[] extras = renderers.Select(r => r.GameObject.Name).Where(name => name is "Cap" or "Tie" or "Apron").ToArray();
        // The filter covers the three kind-specific parts, so this also fails when a kind wears
        // another kind's extra; null means none at all.
        Assert.Equal(extra == null ? Array.Empty<string>() : new[] { extra }, extras);
        Assert.Same(controller, figure.GetComponent<AnimationController>());
        Assert.Same(figure, controller.PoseSource);
        Assert.True(controller.IsPlaying(AnimationStates.Idle));
        // Carry already plays at weight 0, so showing a load later takes only a weight change.
        Assert.True(controller.IsPlaying(AnimationStates.Carry, AnimationStates.CarryLayer));
        Assert.Equal(0f, controller.GetLayerWeight(AnimationStates.CarryLayer));
        Assert.Equal(kind, figure.Kind);
        Assert.True(figure.GetJoint(FigureJoint.KneeLeft).IsChildOf(figure.Model));
    }

    [Fact]
    public void CustomersComeInAtLeastSixDistinctSchemes()
    {
        using var harness = new SceneHarness();
        int count = FigureLooks.Count(FigureKind.Customer);
        // A tuple of four exact colours is one scheme: two customers count as distinct when a
        // single part differs.
        var seen = new HashSet<(Vector4, Vector4, Vector4, Vector4)>();

        for (int i = 0; i < count; i++)
        {
            FigurePoser figure = FigureBuilder.Build(FigureKind.Customer, i);
            seen.Add((
                Colour(FigureMeasure.Part(figure, "Body")),
                Colour(FigureMeasure.Part(figure, "ThighL")),
                Colour(FigureMeasure.Part(figure, "Face")),
                Colour(FigureMeasure.Part(figure, "Hair"))));
        }

        Assert.True(count >= 6);
        Assert.Equal(count, seen.Count);
        // Look indexes wrap at both ends: -1 gives the last scheme and count gives the first
        // again.
        Assert.Equal(FigureLooks.For(FigureKind.Customer, count - 1), FigureLooks.For(FigureKind.Customer, -1));
        Assert.Equal(FigureLooks.For(FigureKind.Customer, 0), FigureLooks.For(FigureKind.Customer, count));
    }

    [Fact]
    public void ShadowIsASoftDarkDiscJustAboveTheFloor()
    {
        using var harness = new SceneHarness();
        FigurePoser figure = FigureBuilder.Build(FigureKind.Customer);
        figure.Transform.Position = new Vector3(3f, 0f, -2f);

        MeshRenderer edge = FigureMeasure.Part(figure, "ShadowEdge");
        MeshRenderer core = FigureMeasure.Part(figure, "ShadowCore");

        foreach (MeshRenderer disc in new[] { edge, core })
        {
            Assert.Equal(PrimitiveType.Cylinder, disc.Primitive);
            Assert.InRange(disc.Color.A, 0.05f, 0.5f);
            Assert.True(disc.Color.R < 0.1f && disc.Color.G < 0.1f && disc.Color.B < 0.1f);
            Assert.InRange(disc.Transform.Position.Y, 0.002f, 0.03f);
            Assert.True(disc.Transform.LossyScale.Y < 0.01f);
            // The figure was moved after it was built, so x = 3 shows that the discs follow it.
            Assert.Equal(3f, disc.Transform.Position.X, 1e-5f);
        }

        // A darker core inside a lighter rim: the edge fades out instead of ending hard.
        Assert.True(core.Transform.LossyScale.X < edge.Transform.LossyScale.X);
        Assert.True(core.Color.A > edge.Color.A);
        // With the core above the edge, the larger disc does not cover it.
        Assert.True(core.Transform.Position.Y > edge.Transform.Position.Y);
    }

    /// <summary>
    /// Vector4 compares by value, which lets the set above find equal colours.
    /// </summary>
    private static Vector4 Colour(MeshRenderer renderer) => new(renderer.Color.R, renderer.Color.G, renderer.Color.B, renderer.Color.A);
}
