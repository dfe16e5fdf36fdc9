using Game.Platform;
using Game.Platform.Scenes;

namespace Game;

/// <summary>
/// The game's log: information lines can be switched off, warnings and errors are always written. Lines go to
/// the log of the game running on this thread; with none running, warnings and errors go to standard error.
/// </summary>
public static class Log
{
    /// <summary>The information switch of the running game (each game has its own); true when a game starts.</summary>
    public static bool IsLogsEnabled
    {
        get => World.Current?.GetShared<LogSwitch>()?.IsLogsEnabled ?? true;
        set => Switch().IsLogsEnabled = value;
    }

    public static void Info(object? message)
    {
        if (IsLogsEnabled)
        {
            World.Current?.Services.Log.Info(Text(message));
        }
    }

    public static void Warning(object? message)
    {
        var text = Text(message);
        Output("warning", text)?.Warning(text);
    }

    public static void Error(string error) => Output("error", error)?.Error(error);

    public static void Exception(Exception exception) => Output("exception", exception.ToString())?.Exception(exception);

    private static ILogOutput? Output(string level, string line)
    {
        var world = World.Current;
        if (world != null)
        {
            return world.Services.Log;
        }

        Console.Error.WriteLine(level + ": " + line);
        return null;
    }

    private static string Text(object? message) => message?.ToString() ?? "null";

    private static LogSwitch Switch()
    {
        var world = World.Current ?? throw new InvalidOperationException("No game is running on this thread: its log cannot be switched.");
        var logSwitch = world.GetShared<LogSwitch>();
        if (logSwitch == null)
        {
            logSwitch = new LogSwitch();
            world.SetShared(logSwitch);
        }

        return logSwitch;
    }
}
