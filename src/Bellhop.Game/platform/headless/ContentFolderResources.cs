namespace Game.Platform.Headless;

// Placeholder until the loader lands.
public sealed class ContentFolderResources : IResources
{
    public ContentFolderResources(string directory)
    {
        Directory = directory;
    }

    public string Directory { get; }

    public T Load<T>(string name) where T : class => throw new NotImplementedException();
}
