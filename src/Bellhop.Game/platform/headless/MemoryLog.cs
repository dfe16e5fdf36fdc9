/*
 * Stores each message as one "level: message" entry, then passes the unprefixed original to the
 * echo, if there is one.
 */
namespace Game.Platform.Headless;

/// <summary>Keeps log lines in memory for tests; optionally echoes them to another output.</summary>
public sealed class MemoryLog : ILogOutput
{
    private readonly ILogOutput? _echo;

    public MemoryLog(ILogOutput? echo = null)
    {
        _echo = echo;
    }

    public List<string> Lines { get; } = new();

    public void Info(string message) => Add("info", message, () => _echo?.Info(message));

    public void Warning(string message) => Add("warning", message, () => _echo?.Warning(message));

    public void Error(string message) => Add("error", message, () => _echo?.Error(message));

    /// <summary>
    /// The entry holds the full ToString text, so one entry can span several text lines.
    /// </summary>
    public void Exception(Exception exception) => Add("exception", exception.ToString(), () => _echo?.Exception(exception));

    /// <summary>
    /// Case-sensitive, and the level prefix is searched too: "error: " finds any logged error.
    /// </summary>
    public bool Contains(string fragment)
    {
        foreach (var line in Lines)
        {
            if (line.Contains(fragment, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }

    private void Add(string level, string message, Action echo)
    {
        // Stored before echoing, so the line is kept even if the echo throws.
        Lines.Add(level + ": " + message);
        echo();
    }
}
