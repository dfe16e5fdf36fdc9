using Game.Platform.Scenes;

namespace Game.Content.Building;

/// <summary>The pieces of one area that show while it is bought, and its walls toward other areas.</summary>
internal sealed class AreaParts
{
    public AreaParts(GameObject root, int number)
    {
        Root = root;
        Number = number;
    }

    public GameObject Root { get; }

    public int Number { get; }

    public bool Bought { get; set; }

    /// <summary>Floors and the area's own walls.</summary>
    public List<GameObject> Shown { get; } = new();

    /// <summary>Each hiding wall with the area on its other side.</summary>
    public List<(GameObject Wall, int OtherArea)> HidingWalls { get; } = new();
}
