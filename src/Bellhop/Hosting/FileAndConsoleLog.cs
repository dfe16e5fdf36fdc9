/*
 * Sends messages to two outputs with different filters. Info, Warning and Error go through Write,
 * which passes the line to the file first and then compares its level with the console's.
 * Exception takes its own path, because the two outputs receive different text. A run without a
 * file, by choice or because opening failed, still logs to the console.
 */
using Bellhop.Cli;
using Game.Platform;

namespace Bellhop.Hosting;

/// <summary>
/// Log lines to the console (at or above the chosen level) and to bellhop.log (everything).
/// Exceptions show one line on the console; their stack goes to the file.
/// </summary>
public sealed class FileAndConsoleLog : ILogOutput, IDisposable
{
    private readonly StreamWriter? _file;
    private readonly LogLevel _consoleLevel;
    private readonly TextWriter _console;

    public FileAndConsoleLog(string? filePath, LogLevel consoleLevel, TextWriter console)
    {
        _consoleLevel = consoleLevel;
        _console = console;
        FilePath = filePath;
        if (filePath != null)
        {
            // An I/O or access failure here is reported on the console and leaves _file null, so
            // the run goes on and later file writes become no-ops.
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);
                // Append keeps the lines of earlier runs, and AutoFlush hands each line to the
                // file as it is written, so the log can be read before Dispose.
                _file = new StreamWriter(new FileStream(filePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                console.WriteLine("bellhop: cannot write the log file " + filePath + ": " + exception.Message);
            }
        }
    }

    public string? FilePath { get; }

    public void Info(string message) => Write(LogLevel.Info, "info", message);

    public void Warning(string message) => Write(LogLevel.Warning, "warning", message);

    public void Error(string message) => Write(LogLevel.Error, "error", message);

    public void Exception(Exception exception)
    {
        WriteFile("exception", exception.ToString());
        if (_consoleLevel <= LogLevel.Error)
        {
            _console.WriteLine("error: " + exception.GetType().Name + ": " + FirstLine(exception.Message));
        }
    }

    public void Dispose() => _file?.Dispose();

    private void Write(LogLevel level, string tag, string message)
    {
        WriteFile(tag, message);
        if (level >= _consoleLevel)
        {
            // Info lines appear bare on the console; the others carry their tag, as in "warning:
            // disk is slow".
            _console.WriteLine(level == LogLevel.Info ? message : tag + ": " + message);
        }
    }

    private void WriteFile(string tag, string message)
    {
        _file?.WriteLine(DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", System.Globalization.CultureInfo.InvariantCulture) + " [" + tag + "] " + message);
    }

    private static string FirstLine(string text)
    {
        // Cutting at the line feed leaves a carriage return behind on Windows-style text, so
        // "a\r\nb" is trimmed to "a".
        var end = text.IndexOf('\n', StringComparison.Ordinal);
        return end < 0 ? text : text[..end].TrimEnd('\r');
    }
}
