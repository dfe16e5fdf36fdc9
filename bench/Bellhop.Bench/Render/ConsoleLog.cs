using Game.Platform;

namespace Bellhop.Bench.Render;

/// <summary>Log lines of the benchmark go straight to the console.</summary>
public sealed class ConsoleLog : ILogOutput
{
    public void Info(string message) => Console.WriteLine(message);

    public void Warning(string message) => Console.WriteLine("warning: " + message);

    public void Error(string message) => Console.Error.WriteLine("error: " + message);

    public void Exception(Exception exception) => Console.Error.WriteLine(exception);
}
