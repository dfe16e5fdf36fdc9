/*
 * Checks that one process at a time can hold a save, with a child process as the other party.
 * StoreProbe starts the child in a mode: "hold" keeps the save open until killed, while "try"
 * opens it once and exits.
 */
using Bellhop.Storage;
using Game.Platform.Headless;

namespace Bellhop.Tests.Storage;

public class SaveLockAcrossProcessesTests
{
    private static readonly TimeSpan _timeout = TimeSpan.FromSeconds(20);

    [Fact]
    public void AnotherProcessIsRefusedWhileTheSaveIsHeldAndAdmittedOnceItIsKilled()
    {
        using var directory = new TempDirectory();
        using var holder = StoreProbe.Start("hold", directory.Path);
        // Waits until the child reports that it has the save; opening earlier could win the race
        // and not be refused.
        Assert.True(holder.WaitForLine("ready", _timeout), holder.Errors());

        var refusal = Assert.Throws<SaveInUseException>(() => SqliteKeyValueStore.Open(directory.Path, new MemoryLog()));
        Assert.Equal("The save in " + directory.Path + " is in use by another Bellhop process.", refusal.Message);

        // The kernel drops the lock of a killed holder; no stale lock file blocks the next start.
        holder.Kill();
        SqliteKeyValueStore.Open(directory.Path, new MemoryLog()).Dispose();
    }

    [Fact]
    public void AProcessStartedWhileThisOneHoldsTheSaveExitsWithTheMessage()
    {
        using var directory = new TempDirectory();
        using (SqliteKeyValueStore.Open(directory.Path, new MemoryLog()))
        {
            using var refused = StoreProbe.Start("try", directory.Path);
            // The child reports a refusal through exit code 3 and the message as its single line
            // of output.
            Assert.Equal(3, refused.WaitForExit(_timeout));
            Assert.Equal(["The save in " + directory.Path + " is in use by another Bellhop process."], refused.Lines);
        }

        // Started after the block above has disposed the store, so the same child command now
        // succeeds.
        using var admitted = StoreProbe.Start("try", directory.Path);
        Assert.Equal(0, admitted.WaitForExit(_timeout));
        Assert.Equal(["opened"], admitted.Lines);
    }
}
