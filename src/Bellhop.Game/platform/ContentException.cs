namespace Game.Platform;

/// <summary>A broken content file. The message is one line naming the file, the field and the rule.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string message) : base(message)
    {
    }

    public ContentException(string message, Exception inner) : base(message, inner)
    {
    }
}
