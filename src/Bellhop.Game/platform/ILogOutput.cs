namespace Game.Platform;

/// <summary>Where log lines go: the console and the log file on the desktop, a list in tests.</summary>
public interface ILogOutput
{
    void Info(string message);

    void Warning(string message);

    void Error(string message);

    void Exception(Exception exception);
}
