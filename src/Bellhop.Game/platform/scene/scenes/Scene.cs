namespace Game.Platform.Scenes;

/// <summary>
/// One loaded instance of a build-list entry, holding its root objects in order. A scene that is unloaded and
/// loaded again is a new instance; the old one stays unloaded.
/// </summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }

    /// <summary>Index in the build list (-1 for the unnamed scene of a world without a build list).</summary>
    public int BuildIndex { get; }

    public bool IsLoaded { get; internal set; }

    public int RootCount => Roots.Count;

    /// <summary>Root objects of the scene in sibling order.</summary>
    internal List<GameObject> Roots { get; } = new();

    /// <summary>False while the builder runs: its objects wake only once it has returned.</summary>
    internal bool IsAwake { get; set; }

    /// <summary>Fills <paramref name="results"/> (cleared first) with the root objects in order.</summary>
    public void GetRootGameObjects(List<GameObject> results)
    {
        results.Clear();
        results.AddRange(Roots);
    }

    public override string ToString() => $"{Name} ({BuildIndex})";
}
