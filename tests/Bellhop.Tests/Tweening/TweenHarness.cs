/*
 * Gives each tween test a private world whose time moves just when RunFrames is called, so results
 * don't depend on the real clock. Nodes made after construction land in that world because it has
 * become the current one; Dispose hands the thread back to the world kept before.
 */
using System.Numerics;
using Game.Platform;
using Game.Platform.Headless;
using Game.Platform.Scenes;
using Game.Platform.Tweening;

namespace Bellhop.Tests.Tweening;

/// <summary>A world on a virtual clock with its own log, current on the test's thread until disposed.</summary>
internal sealed class TweenHarness : IDisposable
{
    public const float Frame = 1f / 60f;

    /// <summary>
    /// Field initializers run before the constructor body, so the previous world is captured before
    /// the new one replaces it.
    /// </summary>
    private readonly WorldScope _previous = World.KeepCurrent();

    public TweenHarness()
    {
        World = new World(null, new GameServices { Time = Time, Log = Log });
    }

    public VirtualTime Time { get; } = new();

    public World World { get; }

    public MemoryLog Log { get; } = new();

    public TweenRunner Runner => TweenRunner.Of(World);

    public void RunFrames(int count, double seconds = VirtualTime.DefaultFrameSeconds)
    {
        for (int i = 0; i < count; i++)
        {
            // The clock moves first, so the frame already sees the new time.
            Time.Advance(seconds);
            World.RunFrame();
        }
    }

    public Transform NewTransform(string name = "node", Vector3 position = default)
    {
        var gameObject = new GameObject(name);
        gameObject.Transform.Position = position;
        return gameObject.Transform;
    }

    public void AssertNoExceptions() =>
        Assert.DoesNotContain(Log.Lines, line => line.StartsWith("exception", StringComparison.Ordinal));

    public void Dispose() => _previous.Dispose();
}
