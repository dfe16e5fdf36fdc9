using Bellhop.Cli;
using Game.Platform;

namespace Bellhop.Hosting;

public static class RunLimit
{
    /// <summary>Whether the --frames or --seconds limit has been reached (game time).</summary>
    public static bool Reached(LaunchOptions options, ITime time) =>
        (options.Frames is { } frames && time.FrameCount >= frames)
        || (options.Seconds is { } seconds && time.TimeSinceStart >= seconds - 1e-6);
}
