/*
 * Checks that running and switching animations for a crowd of figures allocates no managed memory
 * once warmed up. The test builds the crowd, runs warm-up frames, then reads the thread's
 * allocation counter on both sides of a 600-frame loop. StateOf spreads the states by index, so
 * different animations and carry weights run side by side.
 */
using System.Numerics;
using Bellhop.Tests.SceneModel;
using Bellhop.Tests.Support;
using Game.Actors.Figures;
using Game.Platform.Animation;
using Game.Platform.Scenes;

namespace Bellhop.Tests.Animation;

[Collection(AllocationCollection.Name)]
public class AnimationAllocationTests
{
    private const int FigureCount = 150;

    [Fact]
    public void HundredFiftyAnimatedFiguresAllocateNothingInSteadyFrames()
    {
        using var harness = new SceneHarness();
        var figures = new FigurePoser[FigureCount];
        FigurePoser template = FigureBuilder.Build(FigureKind.Customer);
        template.GameObject.SetActive(false);
        for (int i = 0; i < FigureCount; i++)
        {
            // Pooled figures are copies of a template; a few are built directly.
            figures[i] = i % 10 == 0 ? FigureBuilder.Build((FigureKind)(i / 10 % 4), i) : GameObject.Instantiate(template);
            figures[i].GameObject.SetActive(true);
            figures[i].Transform.Position = new Vector3(i % 15, 0f, i / 15);
            figures[i].Controller.Play(StateOf(i, 0), 0, (i % 7) / 7f);
            figures[i].Controller.SetLayerWeight(AnimationStates.CarryLayer, i % 5 == 0 ? 1f : i % 7 == 0 ? 0.5f : 0f);
        }

        // Warm-up lets first-use costs such as jitting and buffer growth fall outside the measured
        // span.
        harness.RunFrames(120);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 1; frame <= 600; frame++)
        {
            // Game code switches states, speeds and triggers as it goes; none of that may allocate either.
            FigurePoser switching = figures[frame % FigureCount];
            // 150 is a multiple of 6, so a figure gets the same state on each of its four visits;
            // figure 2 starts in Reception and is always switched to Sit.
            switching.Controller.Play(StateOf(frame, 1), 0, (frame % 11) / 11f);
            switching.Controller.SetFloat(AnimationStates.SpeedHash, 2f + (frame % 3));
            switching.Controller.SetTrigger("Wave");
            switching.Controller.ConsumeTrigger("Wave");
            harness.Time.Advance(1.0 / 60.0);
            harness.World.RunFrame();
            for (int r = 0; r < harness.World.MeshRenderers.Count; r++)
            {
                _ = harness.World.MeshRenderers[r].Transform.LocalToWorldMatrix;
            }
        }

        // Read before the asserts, whose own allocations on this thread would count.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(figures[3].Controller.GetLoopCount() > 0 || figures[3].Controller.GetNormalizedTime() > 0f);
        harness.AssertNoExceptions();
    }

    /// <summary>
    /// Remainders 4 and 5 both fall to Walk, so a third of the indexes walk.
    /// </summary>
    private static string StateOf(int i, int salt) => ((i + salt) % 6) switch
    {
        0 => AnimationStates.Idle,
        1 => AnimationStates.Sleep,
        2 => AnimationStates.Reception,
        3 => AnimationStates.Sit,
        _ => AnimationStates.Walk,
    };
}
