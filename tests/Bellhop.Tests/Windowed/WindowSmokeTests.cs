/*
 * Runs the game as a separate process in its windowed mode, once with a display and once with the
 * display variables blanked. The first test needs a real or virtual display and checks the timing
 * report and the screenshot; the second runs on any machine and expects a refusal that names the
 * alternatives.
 */
using Bellhop.Tests.Support;

namespace Bellhop.Tests.Windowed;

[Collection(DisplayCollection.Name)]
public class WindowSmokeTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "bellhop-window-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir))
        {
            Directory.Delete(_dir, true);
        }
    }

    [DisplayFact]
    public void TheWindowOpensPlaysAndWritesAScreenshot()
    {
        // Without a display the attribute skips the test, except on CI, which must have one.
        Assert.True(DisplayFactAttribute.HasDisplay, "CI has no display: run the tests under xvfb-run");

        var shot = Path.Combine(_dir, "frame.png");
        using var hold = new DisplayHold(Environment.GetEnvironmentVariable("DISPLAY"));
        var (exitCode, output) = GameProcess.Run(TimeSpan.FromSeconds(60), "--seconds", "2", "--save-dir", _dir, "--screenshot", shot);

        Assert.True(exitCode == 0, output);
        Assert.Contains("frame ms: median", output);
        var bytes = File.ReadAllBytes(shot);
        // The size floor rejects a truncated or nearly empty image, and the four bytes below are
        // the start of the PNG signature.
        Assert.True(bytes.Length > 10_000, "screenshot too small: " + bytes.Length);
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, bytes[..4]);
    }

    [Fact]
    public void WithoutADisplayTheWindowIsRefusedWithAHint()
    {
        // Both variables are blanked, since either one could lead to a window on a desktop
        // machine. The single frame keeps the run short should a window open after all.
        var noDisplay = new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };
        var (exitCode, output) = GameProcess.Run(TimeSpan.FromSeconds(60), noDisplay, "--frames", "1", "--save-dir", _dir);

        Assert.True(exitCode == 2, output);
        Assert.Contains("--headless", output);
        Assert.Contains("xvfb-run", output);
    }
}
