/*
 * Checks that a world label splits its text into text and sprite runs as the text changes, and
 * that assigning equal text again keeps the parsed runs without allocating.
 */
using Game.Platform.Scenes;

namespace Bellhop.Tests.SceneModel;

public class WorldLabelRunsTests
{
    private static string Describe(WorldLabel label) =>
        string.Join("|", label.Runs.Select(r => r.IsSprite ? $"[{r.Value}#{r.SpriteIndex}]" : r.Value));

    [Fact]
    public void ALabelsRunsFollowItsTextAsItChanges()
    {
        using var harness = new SceneHarness();
        var label = new GameObject("label").AddComponent<WorldLabel>();
        Assert.Empty(label.Runs);

        label.Text = "<sprite=\"CashIcon\" index=0> 200";
        Assert.Equal("[CashIcon#0]| 200", Describe(label));

        label.Text = "New Area";
        Assert.Equal("New Area", Describe(label));
        // Text without a tag becomes a single run holding the very string that was assigned, not a
        // copy.
        Assert.Same(label.Text, label.Runs[0].Value);

        label.Text = "";
        Assert.Empty(label.Runs);
    }

    [Fact]
    public void TheSameTextAgainIsNotParsedAgain()
    {
        using var harness = new SceneHarness();
        var label = new GameObject("label").AddComponent<WorldLabel>();
        label.Text = "<sprite=\"CashIcon\" index=0> 1.2K";
        // Concat builds an equal string in a separate object, so the label has to compare
        // contents; comparing references would parse again.
        var again = string.Concat("<sprite=\"CashIcon\" index=0>", " 1.2K");
        var sprite = label.Runs[0].Value;

        long before = GC.GetAllocatedBytesForCurrentThread();
        label.Text = again;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // The label takes over the new string object even though it keeps the runs parsed from the
        // earlier one.
        Assert.Same(again, label.Text);
        Assert.Same(sprite, label.Runs[0].Value);
    }
}
