/*
 * Checks that the log switch silences Info alone, reading the lines back from the in-memory log of
 * a PlatformScope made for each test.
 */
namespace Bellhop.Tests.Core.Logging;

public class LogTests : IDisposable
{
    private readonly PlatformScope _platform = new();

    public void Dispose() => _platform.Dispose();

    [Fact]
    public void InfoCanBeSwitchedOffAndTheOtherLevelsCannot()
    {
        var error = new InvalidOperationException("boom");

        Game.Log.Info(42);
        Game.Log.IsLogsEnabled = false;
        Game.Log.Info("hidden");
        Game.Log.Warning("Lvl: " + 3);
        Game.Log.Error("Error. Area 7 not found");
        Game.Log.Exception(error);

        // Five calls leave four lines, because "hidden" was sent while the switch was off.
        Assert.Equal(4, _platform.Log.Lines.Count);
        Assert.Equal("info: 42", _platform.Log.Lines[0]);
        Assert.Equal("warning: Lvl: 3", _platform.Log.Lines[1]);
        Assert.Equal("error: Error. Area 7 not found", _platform.Log.Lines[2]);
        // Only the start is compared, since an exception's text may go on after its message.
        Assert.StartsWith("exception: System.InvalidOperationException: boom", _platform.Log.Lines[3], StringComparison.Ordinal);
    }
}
