/*
 * Runs the game as a separate process and checks its command line contract: exit codes, messages
 * and the files it leaves behind. Bad flags end with code 2 and broken content with code 3. Tests
 * that write files pass the instance's own temporary directory as the save directory, and Dispose
 * removes it.
 */
using Bellhop.Tests.Support;

namespace Bellhop.Tests.Windowed;

public class CommandLineTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "bellhop-cli-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Tests that only check flags or the version never create the directory.
        if (Directory.Exists(_dir))
        {
            Directory.Delete(_dir, true);
        }
    }

    [Theory]
    [InlineData("--bogus", "Unrecognized")]
    [InlineData("--frames x", "--frames takes a whole number, not 'x'")]
    [InlineData("--seconds -1", "--seconds must be 0 or more")]
    [InlineData("--log-level loud", "--log-level takes info, warning or error")]
    public void BadFlagsPrintOneLineAndTheUsage(string args, string expected)
    {
        // Splitting on spaces works because no flag value in the cases contains one.
        var (exitCode, output) = GameProcess.Run(TimeSpan.FromSeconds(30), args.Split(' '));

        Assert.Equal(2, exitCode);
        Assert.Contains(expected, output);
        Assert.Contains("Usage:", output);
    }

    [Fact]
    public void HeadlessRunStopsAfterItsFramesAndTraces()
    {
        var trace = Path.Combine(_dir, "trace.jsonl");
        var (exitCode, output) = GameProcess.Run(TimeSpan.FromSeconds(60), "--headless", "--frames", "180", "--save-dir", _dir, "--trace", trace);

        Assert.True(exitCode == 0, output);
        var lines = File.ReadAllLines(trace);
        // 180 frames leave three trace lines, the last for frame 180 at time 3, so 60 frames make
        // one second. The prefix stops before the player's coordinates, which are left unchecked.
        Assert.Equal(3, lines.Length);
        Assert.StartsWith("{\"frame\":180,\"time\":3,\"state\":\"GamePlayState\",\"hotel\":1,\"level\":1,\"progress\":0,\"cash\":100,\"playerPosition\":[", lines[2]);
        Assert.True(File.Exists(Path.Combine(_dir, "save.db")));
        Assert.Contains("GamePlayState", File.ReadAllText(Path.Combine(_dir, "bellhop.log")));
    }

    [Fact]
    public void BrokenContentIsRefusedWithItsLine()
    {
        var content = Path.Combine(_dir, "content");
        // This creates the parent directory as well.
        Directory.CreateDirectory(content);
        File.WriteAllText(Path.Combine(content, "GameConfig.json"), "{ \"DefaultHotel\": 0 }");

        var (exitCode, output) = GameProcess.Run(TimeSpan.FromSeconds(30), "--headless", "--frames", "1", "--save-dir", _dir, "--content", content);

        Assert.Equal(3, exitCode);
        Assert.Contains("DefaultHotel must be at least 1", output);
    }

    [Fact]
    public void VersionPrintsTheVersion()
    {
        var (exitCode, output) = GameProcess.Run(TimeSpan.FromSeconds(30), "--version");
        Assert.Equal(0, exitCode);
        // The pattern is anchored at the start only, so a suffix passes, as in 1.2.3-beta.
        Assert.Matches(@"^\d+\.\d+\.\d+", output.Trim());
    }
}
