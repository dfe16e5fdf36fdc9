using Game.Platform;

namespace Game;

/// <summary>The game's log: information lines can be switched off, warnings and errors are always written.</summary>
public static class Log
{
    public static bool IsLogsEnabled { get; set; } = true;

    public static void Info(object? message)
    {
        if (IsLogsEnabled)
        {
            PlatformServices.Log.Info(Text(message));
        }
    }

    public static void Warning(object? message) => PlatformServices.Log.Warning(Text(message));

    public static void Error(string error) => PlatformServices.Log.Error(error);

    public static void Exception(Exception exception) => PlatformServices.Log.Exception(exception);

    private static string Text(object? message) => message?.ToString() ?? "null";
}
