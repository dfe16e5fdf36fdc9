using Game.Platform.Scenes;

namespace Game.Platform.Navigation;

/// <summary>The walkable surface of a hotel scene, on its root object; agents and the player walk on the active one.</summary>
public sealed class NavSurface : Component
{
    private NavGrid? _grid;
    private PathFinder? _pathFinder;

    /// <summary>The surface of the hotel being played, or null before one loads.</summary>
    public static NavSurface? Active { get; private set; }

    public NavGrid? Grid => _grid;

    public PathFinder? PathFinder => _pathFinder;

    /// <summary>Gives the surface its grid; the hotel builder calls this.</summary>
    public void SetGrid(NavGrid grid)
    {
        _grid = grid;
        _pathFinder = new PathFinder(grid);
    }

    protected override void OnEnable() => Active = this;

    protected override void OnDisable()
    {
        if (Active == this)
        {
            Active = null;
        }
    }
}
