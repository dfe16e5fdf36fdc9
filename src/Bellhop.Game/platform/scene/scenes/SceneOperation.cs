namespace Game.Platform.Scenes;

/// <summary>A scene load or unload in flight; done at the start of a later frame.</summary>
public sealed class SceneOperation
{
    internal SceneOperation(bool isLoad, int buildIndex, LoadSceneMode mode)
    {
        IsLoad = isLoad;
        BuildIndex = buildIndex;
        Mode = mode;
    }

    public int BuildIndex { get; }

    public bool IsDone { get; private set; }

    /// <summary>The scene loaded or unloaded, once done.</summary>
    public Scene? Scene { get; private set; }

    internal bool IsLoad { get; }

    internal LoadSceneMode Mode { get; }

    internal void Complete(Scene scene)
    {
        Scene = scene;
        IsDone = true;
    }
}
