namespace Bellhop.Storage;

/// <summary>Another Bellhop process holds the save; two writers would overwrite each other's progress.</summary>
public sealed class SaveInUseException : Exception
{
    public SaveInUseException(string directory, Exception? innerException = null)
        : base("The save in " + directory + " is in use by another Bellhop process.", innerException)
    {
        Directory = directory;
    }

    public string Directory { get; }
}
