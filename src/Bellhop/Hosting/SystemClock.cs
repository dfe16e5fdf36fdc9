using System.Diagnostics;

namespace Bellhop.Hosting;

public static class SystemClock
{
    /// <summary>The machine's monotonic clock in seconds, from a 64-bit counter.</summary>
    public static double Seconds() => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;
}
