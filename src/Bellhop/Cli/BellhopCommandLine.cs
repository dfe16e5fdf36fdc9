/*
 * Turns command line arguments into LaunchOptions or decides the exit code itself. Parse builds
 * the root command from the static options, then stops at the first of three things: a parsing
 * error, a value that Check finds out of range, or a request for help or version. The number
 * options share ParseNumber, whose errors surface in the parse result. A null return means the
 * program should end with the exit code given.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Bellhop.Cli;

/// <summary>The command line: parses flags into <see cref="LaunchOptions"/>, or prints help, version or one error line.</summary>
public static class BellhopCommandLine
{
    /// <summary>
    /// Each option object is both the definition added in Build and the key Parse reads its value
    /// with, so a new flag needs a field, a line in Build and a line in Parse.
    /// </summary>
    private static readonly Option<bool> _headless = new("--headless") { Description = "Run without a window (virtual clock, 1/60 s per frame)" };
    private static readonly Option<long?> _frames = new("--frames")
    {
        Description = "Stop after N frames and exit 0",
        HelpName = "N",
        CustomParser = result => ParseNumber<long>(result, "--frames", "a whole number", text => long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : (long?)null),
    };

    /// <summary>
    /// The invariant culture makes the point the decimal separator on every machine, so 1.5 reads
    /// the same everywhere. The float style also takes exponents: 1e3 is 1000.
    /// </summary>
    private static readonly Option<double?> _seconds = new("--seconds")
    {
        Description = "Stop after S seconds of game time and exit 0",
        HelpName = "S",
        CustomParser = result => ParseNumber<double>(result, "--seconds", "a number of seconds", text => double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var n) ? n : (double?)null),
    };
    private static readonly Option<string?> _screenshot = new("--screenshot") { Description = "Write the last frame to a PNG before exiting (windowed)", HelpName = "FILE" };
    private static readonly Option<string?> _saveDir = new("--save-dir") { Description = "Where the save and the log live", HelpName = "DIR" };
    private static readonly Option<string?> _content = new("--content") { Description = "The content folder (default: content/ beside the executable)", HelpName = "DIR" };
    private static readonly Option<int?> _seed = new("--seed")
    {
        Description = "Seed of the game's randomness (default 1)",
        HelpName = "N",
        CustomParser = result => ParseNumber<int>(result, "--seed", "a whole number", text => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : (int?)null),
    };
    private static readonly Option<string?> _trace = new("--trace") { Description = "Write one JSON line per second of game time", HelpName = "FILE" };
    private static readonly Option<string?> _validate = new("--validate") { Description = "Check a hotel layout and exit (0 good, 3 broken)", HelpName = "FILE" };
    /// <summary>
    /// Names match in any letter case. Enum.TryParse also accepts numbers, so IsDefined turns away
    /// values outside the enum and the int test turns away digits that would match a member.
    /// </summary>
    private static readonly Option<LogLevel?> _logLevel = new("--log-level")
    {
        Description = "info, warning or error (default info)",
        HelpName = "LEVEL",
        CustomParser = result => ParseNumber<LogLevel>(result, "--log-level", "info, warning or error", text => Enum.TryParse<LogLevel>(text, true, out var level) && Enum.IsDefined(level) && !int.TryParse(text, out _) ? level : (LogLevel?)null),
    };

    /// <summary>Parses <paramref name="args"/>. Returns options to run, or null with the exit code already decided.</summary>
    public static LaunchOptions? Parse(string[] args, TextWriter output, TextWriter error, out int exitCode)
    {
        var root = Build();
        var result = root.Parse(args);
        // Stays Ok when options are returned; the failing and help paths below replace it.
        exitCode = ExitCodes.Ok;

        if (result.Errors.Count > 0)
        {
            // Reports only the first error, which keeps the message to one line before the usage
            // text.
            error.WriteLine("bellhop: " + result.Errors[0].Message);
            PrintUsage(root, error);
            exitCode = ExitCodes.Usage;
            return null;
        }

        // Flags that were not given read as null. Only the seed and log level get a default here;
        // the others stay null, so later code can tell that they were absent.
        var options = new LaunchOptions
        {
            Headless = result.GetValue(_headless),
            Frames = result.GetValue(_frames),
            Seconds = result.GetValue(_seconds),
            Screenshot = result.GetValue(_screenshot),
            SaveDir = result.GetValue(_saveDir),
            ContentDir = result.GetValue(_content),
            Seed = result.GetValue(_seed) ?? 1,
            TracePath = result.GetValue(_trace),
            ValidatePath = result.GetValue(_validate),
            LogLevel = result.GetValue(_logLevel) ?? LogLevel.Info,
        };

        // Runs before the help and version step, so an out-of-range value is reported even if help
        // was asked for as well.
        var problem = Check(options);
        if (problem != null)
        {
            error.WriteLine("bellhop: " + problem);
            PrintUsage(root, error);
            exitCode = ExitCodes.Usage;
            return null;
        }

        // The root command has no action of its own, so an action here comes from a built-in
        // option; its result becomes the exit code.
        if (result.Action != null)
        {
            // --help or --version.
            exitCode = result.Invoke(new InvocationConfiguration { Output = output, Error = error });
            return null;
        }

        return options;
    }

    /// <summary>
    /// Runs the given parser on the option's first token. On null it adds an error to the result,
    /// which Parse later finds in Errors: --frames abc gives "--frames takes a whole number, not
    /// 'abc'". Numbers too large for a whole-number type fail the same way.
    /// </summary>
    private static T? ParseNumber<T>(ArgumentResult result, string name, string what, Func<string, T?> parse) where T : struct
    {
        // Falls back to empty text when the option has no token, so indexing cannot fail.
        var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : string.Empty;
        var value = parse(text);
        if (value == null)
        {
            result.AddError(name + " takes " + what + ", not '" + text + "'");
        }

        return value;
    }

    /// <summary>
    /// Covers values that parse correctly but make no sense as limits, such as -5. Returns the
    /// message, or null when all is well; absent limits pass, and so does 0.
    /// </summary>
    private static string? Check(LaunchOptions options)
    {
        if (options.Frames is < 0)
        {
            return "--frames must be 0 or more";
        }

        // NaN needs its own test because NaN < 0 is false, and the float parser accepts the words
        // for NaN and infinity.
        if (options.Seconds is { } seconds && (seconds < 0 || double.IsNaN(seconds) || double.IsInfinity(seconds)))
        {
            return "--seconds must be 0 or more";
        }

        return null;
    }

    /// <summary>
    /// Help and version are not added here because RootCommand brings them itself. An option
    /// missing from this list would be rejected as unknown.
    /// </summary>
    private static RootCommand Build()
    {
        var root = new RootCommand("Bellhop: an idle hotel game. Walk onto a spot to buy, serve, clean and collect.");
        root.Options.Add(_headless);
        root.Options.Add(_frames);
        root.Options.Add(_seconds);
        root.Options.Add(_screenshot);
        root.Options.Add(_saveDir);
        root.Options.Add(_content);
        root.Options.Add(_seed);
        root.Options.Add(_trace);
        root.Options.Add(_validate);
        root.Options.Add(_logLevel);
        return root;
    }

    private static void PrintUsage(RootCommand root, TextWriter writer)
    {
        // Parses --help against the same root so that the usage text lists the real options. Both
        // streams go to the given writer, which sends the help to the error stream after a
        // mistake.
        var help = root.Parse("--help");
        help.Invoke(new InvocationConfiguration { Output = writer, Error = writer });
    }
}
