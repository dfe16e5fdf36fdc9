/*
 * Exercises a component pool that copies a template, hands the copies out under one parent and
 * keeps returned ones under another. The constructor sets up a pool with nothing prewarmed, so a
 * first Get has to make a copy. Marker is the component the template carries and Other is one it
 * lacks. One test builds a second pool on the same two parents to cover prewarming and disposal.
 */
using Bellhop.Tests.Support;
using Game.Platform.Scenes;
using Game.UI.Pools;

namespace Bellhop.Tests.Screens;

public class ComponentPoolTests : IDisposable
{
    private readonly HeadlessScope _scope = new();
    private readonly ComponentPoolFactory _pool;
    private readonly Transform _content;
    private readonly Transform _storage;

    public ComponentPoolTests()
    {
        var template = new GameObject("template");
        // The template is inactive, so the pool has to activate a copy when it hands it out.
        template.SetActive(false);
        template.AddComponent<Marker>();
        _content = new GameObject("content").Transform;
        _storage = new GameObject("storage").Transform;
        _pool = new GameObject("pool").AddComponent<ComponentPoolFactory>();
        _pool.Configure(template, 0, _content, _storage);
    }

    public void Dispose() => _scope.Dispose();

    [Fact]
    public void AnEmptyPoolCopiesOnceAndThenReusesTheReturnedCopy()
    {
        var first = _pool.Get<Marker>()!;
        Assert.True(first.GameObject.ActiveSelf);
        Assert.Same(_content, first.Transform.Parent);

        _pool.Release(first);
        Assert.False(first.GameObject.ActiveSelf);
        Assert.Same(_storage, first.Transform.Parent);
        // The count covers copies that are handed out; the one waiting in storage is not included.
        Assert.Equal(0, _pool.CountInstances);

        Assert.Same(first, _pool.Get<Marker>());
        // Still one child: the second Get moved the stored copy back instead of adding another
        // beside it.
        Assert.Equal(1, _content.ChildCount);
    }

    [Fact]
    public void ReleasingWhatWasNotHandedOutChangesNothing()
    {
        var stranger = new GameObject("stranger").AddComponent<Marker>();
        _pool.Get<Marker>();

        _pool.Release(stranger);

        Assert.Equal(1, _pool.CountInstances);
        Assert.True(stranger.GameObject.ActiveSelf);
    }

    [Fact]
    public void AnIndexMovesTheCopyAmongItsSiblings()
    {
        var a = _pool.Get<Marker>()!;
        var b = _pool.Get<Marker>()!;
        // Index 0 puts c in front, which shifts a from 0 to 1 and b from 1 to 2.
        var c = _pool.Get<Marker>(0)!;

        Assert.Equal(0, c.Transform.GetSiblingIndex());
        Assert.Equal(1, a.Transform.GetSiblingIndex());
        Assert.Equal(2, b.Transform.GetSiblingIndex());
    }

    [Fact]
    public void StartPrewarmsInactiveCopiesAndDisposeDestroysThem()
    {
        var template = new GameObject("t");
        template.SetActive(false);
        template.AddComponent<Marker>();
        var pool = new GameObject("warm").AddComponent<ComponentPoolFactory>();
        pool.Configure(template, 3, _content, _storage);

        // Prewarming happens when the world runs a frame, not inside Configure, so one frame has
        // to pass before storage holds the three copies.
        _scope.Time.Advance(1 / 60.0);
        _scope.World.RunFrame();

        Assert.Equal(0, pool.CountInstances);
        Assert.Equal(3, _storage.ChildCount);
        var copy = pool.Get<Marker>()!;
        Assert.Same(_content, copy.Transform.Parent);

        pool.Dispose();
        // The destroyed copies are counted after another frame has run. Disposal reaches the copy
        // that is still handed out as well as the two left in storage.
        _scope.World.RunFrame();
        Assert.Equal(0, _storage.ChildCount);
        Assert.True(copy.IsDestroyed);
    }

    [Fact]
    public void ATemplateWithoutTheComponentGivesNothing()
    {
        // Asking for a component the template lacks gives null; the pool does not add it to a
        // copy.
        Assert.Null(_pool.Get<Other>());
    }

    public sealed class Marker : Component
    {
    }

    public sealed class Other : Component
    {
    }
}
