namespace Game.Platform.Scenes;

/// <summary>Puts back the world that was current before <see cref="World.Enter"/>.</summary>
public readonly struct WorldScope : IDisposable
{
    private readonly World? _previous;

    internal WorldScope(World? previous)
    {
        _previous = previous;
    }

    public void Dispose() => World.Restore(_previous);
}
