/*
 * Carries the parsed flags as values fixed at creation; null in a nullable property means the flag
 * was not given.
 */
namespace Bellhop.Cli;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions
{
    public bool Headless { get; init; }

    public long? Frames { get; init; }

    public double? Seconds { get; init; }

    public string? Screenshot { get; init; }

    public string? SaveDir { get; init; }

    public string? ContentDir { get; init; }

    /// <summary>
    /// Has no initializer, so a record built without it holds 0; the default of 1 comes from
    /// BellhopCommandLine.Parse.
    /// </summary>
    public int Seed { get; init; }

    public string? TracePath { get; init; }

    public string? ValidatePath { get; init; }

    public LogLevel LogLevel { get; init; } = LogLevel.Info;
}
