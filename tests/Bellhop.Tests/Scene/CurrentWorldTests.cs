/*
 * Checks that state reached through static names, such as World.Current, Log, MathUtil.Seed and
 * AudioManager.Instance, belongs to a world and not to the process. Creating a world makes it
 * current on the calling thread, and both RunFrame and Enter switch to another one for a limited
 * time and then restore the previous one. Since new objects join the current world, the order in
 * which worlds and objects are created matters in every test here.
 */
using Game;
using Game.Effects;
using Game.Platform;
using Game.Platform.Headless;
using Game.Platform.Scenes;
using Utilities;

namespace Bellhop.Tests.SceneModel;

/// <summary>Which world the shared names answer for: the one running on the calling thread.</summary>
public class CurrentWorldTests
{
    [Fact]
    public void AFrameRunsWithItsOwnWorldCurrentAndPutsThePreviousOneBack()
    {
        using var keep = World.KeepCurrent();
        var first = new World();
        // Must be created before the second world, so that it belongs to the first and is updated
        // by the first world's frame.
        var seen = new GameObject("watcher").AddComponent<CurrentWatcher>();
        var second = new World();
        Assert.Same(second, World.Current);

        first.RunFrame();

        Assert.Same(first, seen.Seen);
        Assert.Same(second, World.Current);
        using (first.Enter())
        {
            Assert.Same(first, World.Current);
            Assert.Same(first, new GameObject("made between frames").World);
        }

        Assert.Same(second, World.Current);
    }

    [Fact]
    public void AnotherThreadHasNoWorldUntilItMakesOne()
    {
        using var keep = World.KeepCurrent();
        var mine = new World();
        // Starts out non-null, so the later null check proves that the thread really ran and found
        // no world.
        World? before = mine;
        World? made = null;
        World? after = null;
        var thread = new Thread(() =>
        {
            before = World.Current;
            made = new World();
            after = new GameObject("there").World;
        });
        thread.Start();
        // Join also guarantees that the values written by the thread are visible to the assertions
        // below.
        thread.Join();

        Assert.Null(before);
        Assert.Same(made, after);
        Assert.Same(mine, World.Current);
    }

    [Fact]
    public void SharedInstancesBelongToOneWorld()
    {
        using var keep = World.KeepCurrent();
        var first = new World();
        var second = new World();
        var thing = new SharedThing();

        first.SetShared(thing);

        Assert.Same(thing, first.GetShared<SharedThing>());
        // Shared instances are looked up by type within one world, so the second world finds
        // nothing.
        Assert.Null(second.GetShared<SharedThing>());
        first.SetShared<SharedThing>(null);
        Assert.Null(first.GetShared<SharedThing>());
    }

    [Fact]
    public void TheLogSwitchTheSeedAndTheSoundPlayerAreEachGamesOwn()
    {
        using var keep = World.KeepCurrent();
        var quietLog = new MemoryLog();
        var quiet = new World(null, new GameServices { Log = quietLog });
        var quietPlayer = new GameObject("sound").AddComponent<AudioManager>();
        // Both settings are written while the quiet world is current, so they stay with it. The
        // chatty world, created next, starts with the defaults.
        Log.IsLogsEnabled = false;
        MathUtil.Seed = 7;

        var chattyLog = new MemoryLog();
        var chatty = new World(null, new GameServices { Log = chattyLog });
        Assert.True(Log.IsLogsEnabled);
        Assert.Equal(0, MathUtil.Seed);
        Assert.Null(AudioManager.Instance);
        Log.Info("chatty");

        using (quiet.Enter())
        {
            Assert.False(Log.IsLogsEnabled);
            Assert.Equal(7, MathUtil.Seed);
            Assert.Same(quietPlayer, AudioManager.Instance);
            // With the switch off, information is dropped but warnings still get through, so the
            // quiet log ends up with one line.
            Log.Info("quiet");
            Log.Warning("quiet warning");
        }

        Assert.Same(chatty, World.Current);
        Assert.Equal(new[] { "info: chatty" }, chattyLog.Lines);
        Assert.Equal(new[] { "warning: quiet warning" }, quietLog.Lines);
    }

    private sealed class SharedThing
    {
    }

    private sealed class CurrentWatcher : Component
    {
        public World? Seen { get; private set; }

        /// <summary>
        /// Records the world during the frame itself; after RunFrame returns, the previous one is
        /// current again.
        /// </summary>
        protected override void Update() => Seen = World.Current;
    }
}
