namespace Bellhop.Storage;

/// <summary>The save file is not a database SQLite can read, or it fails its consistency check.</summary>
internal sealed class UnreadableSaveException : Exception
{
    public UnreadableSaveException(string problem, Exception? innerException = null)
        : base(problem, innerException)
    {
    }
}
