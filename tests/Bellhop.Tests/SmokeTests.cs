/*
 * Checks that advancing 0.5 seconds at time scale 2 gives 1 scaled second and 0.5 real seconds.
 */
using Game.Platform.Headless;

namespace Bellhop.Tests;

public class SmokeTests
{
    [Fact]
    public void VirtualTimeAdvancesScaledAndUnscaled()
    {
        var time = new VirtualTime();
        time.TimeScale = 2f;
        time.Advance(0.5);
        Assert.Equal(1f, time.TimeSinceStart);
        Assert.Equal(0.5f, time.RealtimeSinceStart);
    }
}
