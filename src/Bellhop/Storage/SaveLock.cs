namespace Bellhop.Storage;

/// <summary>
/// The lock file beside the save, held open exclusively for the life of the store. On Unix the runtime
/// takes an flock on it, which the kernel drops when the holder dies, even by SIGKILL.
/// </summary>
internal sealed class SaveLock : IDisposable
{
    public const string FileName = "save.db.lock";

    // EWOULDBLOCK on Linux and macOS; sharing and lock violations on Windows.
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;
    private const int WindowsSharingViolation = unchecked((int)0x80070020);
    private const int WindowsLockViolation = unchecked((int)0x80070021);

    private readonly FileStream _stream;

    private SaveLock(FileStream stream)
    {
        _stream = stream;
    }

    public static SaveLock Acquire(string directory)
    {
        var path = Path.Combine(directory, FileName);
        FileStream stream;
        try
        {
            stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            throw new SaveInUseException(directory, exception);
        }

        try
        {
            // Only for a person looking at the folder: which process holds the save.
            var text = System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture) + "\n");
            stream.SetLength(0);
            stream.Write(text);
            stream.Flush();
        }
        catch (IOException)
        {
            // The lock is what matters; a lock file that cannot be written is still held.
        }

        return new SaveLock(stream);
    }

    public void Dispose() => _stream.Dispose();

    private static bool IsHeldElsewhere(IOException exception) =>
        exception.GetType() == typeof(IOException)
        && exception.HResult is LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation or WindowsLockViolation;
}
