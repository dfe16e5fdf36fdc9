using Game.Platform.Scenes;

namespace Game.Platform.Navigation;

/// <summary>
/// The walkable surface of a hotel scene, on its root object; agents and the player walk on the active one of
/// their world (<see cref="Of"/>).
/// </summary>
public sealed class NavSurface : Component
{
    private NavGrid? _grid;
    private PathFinder? _pathFinder;

    public NavGrid? Grid => _grid;

    public PathFinder? PathFinder => _pathFinder;

    /// <summary>Gives the surface its grid; the hotel builder calls this.</summary>
    public void SetGrid(NavGrid grid)
    {
        _grid = grid;
        _pathFinder = new PathFinder(grid);
    }

    /// <summary>The surface of the hotel being played in <paramref name="world"/>, or null before one loads.</summary>
    public static NavSurface? Of(World world) => world.GetShared<NavSurface>();

    protected override void OnEnable() => World.SetShared(this);

    protected override void OnDisable()
    {
        if (World.GetShared<NavSurface>() == this)
        {
            World.SetShared<NavSurface>(null);
        }
    }
}
