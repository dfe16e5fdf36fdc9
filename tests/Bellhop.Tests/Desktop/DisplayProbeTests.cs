/*
 * Checks that the probe reports a missing display as false with a reason instead of failing. Both
 * tests apply to Linux only and pass without checking anything elsewhere.
 */
using Bellhop.Desktop;
using Bellhop.Tests.Support;

namespace Bellhop.Tests.Desktop;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which matters here because
/// DISPLAY is changed for the whole process.
/// </summary>
[Collection(DisplayCollection.Name)]
public class DisplayProbeTests
{
    [Fact]
    public void UnsetDisplayMeansNoDisplay()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        string? saved = Environment.GetEnvironmentVariable("DISPLAY");
        try
        {
            Environment.SetEnvironmentVariable("DISPLAY", null);
            Assert.False(DisplayProbe.CanOpenDisplay(out string reason));
            Assert.Contains("DISPLAY", reason);
        }
        finally
        {
            // Restored even when an assertion fails, so later tests see the real setting.
            Environment.SetEnvironmentVariable("DISPLAY", saved);
        }
    }

    [Fact]
    public void DisplayWithoutServerMeansNoDisplay()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // No X server listens on this display number; the probe must say so instead of crashing.
        Assert.False(DisplayProbe.CanOpenDisplay(":9871", out string reason));
        Assert.StartsWith("no display", reason);
    }
}
