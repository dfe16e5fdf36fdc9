using Game.Platform;

namespace Bellhop.StoreProbe;

/// <summary>Log lines go to standard error, so standard output carries only the acknowledged values.</summary>
internal sealed class ConsoleErrorLog : ILogOutput
{
    public void Info(string message) => Console.Error.WriteLine("info: " + message);

    public void Warning(string message) => Console.Error.WriteLine("warning: " + message);

    public void Error(string message) => Console.Error.WriteLine("error: " + message);

    public void Exception(Exception exception) => Console.Error.WriteLine("exception: " + exception);
}
