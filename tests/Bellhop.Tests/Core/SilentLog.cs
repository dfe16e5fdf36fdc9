using Game.Platform;

namespace Bellhop.Tests.Core;

/// <summary>A log output that keeps nothing, so allocation counts see only the code under test.</summary>
internal sealed class SilentLog : ILogOutput
{
    public void Info(string message)
    {
    }

    public void Warning(string message)
    {
    }

    public void Error(string message)
    {
    }

    public void Exception(Exception exception)
    {
    }
}
