/*
 * Runs the same expectations against the in-memory store and the SQLite store, so that tests using
 * the first one say something about the second. Each theory takes a kind from Kinds and lets a
 * StoreFixture open the matching store, which it disposes at the end. The rules covered are typed
 * values, defaults, deletes, frames that gather flushes into one commit, refused arguments and
 * writes that do not allocate. The class shares a named collection with other allocation tests.
 */
using Bellhop.Tests.Support;

namespace Bellhop.Tests.Storage;

/// <summary>What the game may rely on from either store.</summary>
[Collection(AllocationCollection.Name)]
public class KeyValueStoreContractTests
{
    /// <summary>
    /// The names are passed to StoreFixture, which picks the store by them; adding a kind here puts
    /// it through every theory below.
    /// </summary>
    public static TheoryData<string> Kinds => new() { "memory", "sqlite" };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void IntegersAndTextsAreDistinctKinds(string kind)
    {
        using var fixture = new StoreFixture(kind);
        var store = fixture.Store;
        store.SetInt("Lvl", 3);
        store.SetString("model", "{\"Cash\":1}");

        Assert.Equal(3, store.GetInt("Lvl"));
        // Reading a key as the wrong kind answers the default, just as for an absent key, and does
        // not convert or throw.
        Assert.Equal("fallback", store.GetString("Lvl", "fallback"));
        Assert.Equal("{\"Cash\":1}", store.GetString("model"));
        Assert.Equal(-7, store.GetInt("model", -7));

        // A key changes kind when written with the other setter.
        store.SetString("Lvl", "4");
        // The text "4" is not parsed as a number, and the earlier integer 3 is gone.
        Assert.Equal(0, store.GetInt("Lvl"));
        Assert.Equal("4", store.GetString("Lvl"));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AbsentKeysAnswerTheDefault(string kind)
    {
        using var fixture = new StoreFixture(kind);
        var store = fixture.Store;
        Assert.False(store.HasKey("HotelLvl1"));
        Assert.Equal(0, store.GetInt("HotelLvl1"));
        Assert.Equal(1, store.GetInt("HotelLvl1", 1));
        // Without a given default, an absent text reads as an empty string, not null.
        Assert.Equal("", store.GetString("CashHotel1Room0"));
        Assert.Equal("0", store.GetString("CashHotel1Room0", "0"));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void DeleteKeyAndDeleteAll(string kind)
    {
        using var fixture = new StoreFixture(kind);
        var store = fixture.Store;
        store.SetInt("a", 1);
        store.SetString("b", "two");
        store.SetInt("c", 3);
        store.Flush();

        store.DeleteKey("a");
        // Deleting a key that does not exist must pass quietly.
        store.DeleteKey("never-written");
        Assert.False(store.HasKey("a"));
        Assert.Equal(5, store.GetInt("a", 5));
        Assert.True(store.HasKey("b"));

        store.DeleteAll();
        // Written after DeleteAll but before the flush, so the order of pending operations
        // matters: c has to survive with 30 while b disappears.
        store.SetInt("c", 30);
        store.Flush();
        Assert.False(store.HasKey("b"));
        Assert.Equal(30, store.GetInt("c"));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachFlushOutsideAFrameCommitsAtOnce(string kind)
    {
        using var fixture = new StoreFixture(kind);
        var store = fixture.Store;
        store.SetInt("Cash", 1);
        store.Flush();
        store.SetInt("Cash", 2);
        store.Flush();
        store.Flush();

        // The last flush had nothing to commit.
        Assert.Equal(2, store.CommitCount);
        Assert.False(store.HasPendingWrites);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AFrameCommitsItsWritesOnceAtItsEnd(string kind)
    {
        using var fixture = new StoreFixture(kind);
        var store = fixture.Store;
        store.BeginFrame();
        store.SetString("CashHotel1Reception0", "41");
        // Inside a frame a flush only marks the writes for committing; the commit itself waits for
        // EndFrame, so both flushes together cost one.
        store.Flush();
        store.SetString("model", "{\"Cash\":251}");
        store.Flush();
        Assert.Equal(0, store.CommitCount);
        Assert.True(store.HasPendingWrites);
        store.EndFrame();

        Assert.Equal(1, store.CommitCount);
        Assert.False(store.HasPendingWrites);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AFrameWithoutFlushLeavesItsWritesForTheNextFlush(string kind)
    {
        using var fixture = new StoreFixture(kind);
        var store = fixture.Store;
        store.BeginFrame();
        store.SetInt("a", 1);
        // No flush was asked for in this frame, so ending it commits nothing and the write to a
        // stays pending.
        store.EndFrame();
        Assert.Equal(0, store.CommitCount);
        Assert.True(store.HasPendingWrites);

        store.BeginFrame();
        store.SetInt("b", 2);
        store.Flush();
        store.EndFrame();
        // One commit covers both frames: the flush in the second also takes along the write left
        // over from the first.
        Assert.Equal(1, store.CommitCount);
        Assert.False(store.HasPendingWrites);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void UnbalancedFramesAreRefused(string kind)
    {
        using var fixture = new StoreFixture(kind);
        var store = fixture.Store;
        // EndFrame needs an open frame, and BeginFrame needs none open; frames do not nest.
        Assert.Throws<InvalidOperationException>(store.EndFrame);
        store.BeginFrame();
        Assert.Throws<InvalidOperationException>(store.BeginFrame);
        // The refused BeginFrame left the first frame open, so it can still be ended normally.
        store.EndFrame();
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void NullKeysAndTextsAreRefused(string kind)
    {
        using var fixture = new StoreFixture(kind);
        var store = fixture.Store;
        Assert.Throws<ArgumentNullException>(() => store.SetInt(null!, 1));
        Assert.Throws<ArgumentNullException>(() => store.SetString("model", null!));
        // The refused write must not leave a trace of the key behind.
        Assert.False(store.HasKey("model"));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void SteadyWritesAndFlushesAllocateNothing(string kind)
    {
        using var fixture = new StoreFixture(kind);
        var store = fixture.Store;
        var model = "{\"Cash\":250,\"Hotel\":1,\"Inventories\":[1,1]}";
        // Warm-up: allocations that belong to first use happen here, ahead of the measurement. It
        // writes the same keys as the measured loop, so that loop only updates existing entries.
        for (var i = 0; i < 200; i++)
        {
            WriteFrame(store, i, model);
        }

        // The counter covers the current thread, so work on other threads does not disturb the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++)
        {
            WriteFrame(store, i, model);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// One round covers both ways to commit: a flush outside a frame, then a frame with two flushes
    /// that commits at its end. The integers change with i, so there is something new to store each
    /// time, and the model string is passed in so that the test allocates nothing itself.
    /// </summary>
    private static void WriteFrame(Game.Platform.IKeyValueStore store, int i, string model)
    {
        store.SetInt("HotelProgress1", i);
        store.Flush();
        store.BeginFrame();
        store.SetString("model", model);
        store.Flush();
        store.SetInt("LvlHotel1Room3", i);
        store.Flush();
        store.EndFrame();
    }
}
