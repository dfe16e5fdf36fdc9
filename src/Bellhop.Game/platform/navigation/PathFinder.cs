using System.Numerics;

namespace Game.Platform.Navigation;

/// <summary>
/// Shortest walks on a <see cref="NavGrid"/>: a jump-point A* over the cells (eight directions, never
/// cutting a blocked corner), string-pulled into straight legs between the cells where the walk must turn.
/// All working memory is sized for the grid once, so a search allocates nothing once the caller's list has
/// grown to its path length.
/// </summary>
public sealed class PathFinder
{
    private readonly NavGrid _grid;
    private readonly JumpPointSearch _search;
    private readonly int[] _route;

    public PathFinder(NavGrid grid)
    {
        ArgumentNullException.ThrowIfNull(grid);
        _grid = grid;
        _search = new JumpPointSearch(grid.Cells);
        _route = new int[grid.Cells.Count];
    }

    public NavGrid Grid => _grid;

    /// <summary>
    /// Fills <paramref name="result"/> with the corners of a walk from <paramref name="start"/> to
    /// <paramref name="end"/>: first the start itself, last the end itself when it is walkable, otherwise the
    /// walkable point nearest to it. A start off the surface walks first to its nearest walkable point.
    /// Returns false, with an empty list, when no walk joins them.
    /// </summary>
    public bool FindPath(Vector3 start, Vector3 end, List<Vector3> result)
    {
        ArgumentNullException.ThrowIfNull(result);
        result.Clear();
        if (!_grid.TryGetNearestWalkable(start, out Vector3 from) || !_grid.TryGetNearestWalkable(end, out Vector3 goal))
        {
            return false;
        }

        int fromCell = _grid.WalkableIndexOf(from);
        int goalCell = _grid.WalkableIndexOf(goal);
        if (fromCell < 0 || goalCell < 0 || _grid.Cells.ComponentOf(fromCell) != _grid.Cells.ComponentOf(goalCell))
        {
            return false;
        }

        result.Add(start);
        if (from != start)
        {
            result.Add(from);
        }

        if (fromCell != goalCell && !_grid.HasLineOfSight(from, goal))
        {
            int length = _search.Search(fromCell, goalCell, _route);
            Pull(from, goal, length, start.Y, result);
        }

        result.Add(goal);
        return true;
    }

    // From each kept corner, keeps next the farthest cell of the route it can see (found by doubling the look
    // ahead, then halving back), until the goal is in sight. Neighbouring route cells always see each other,
    // so every leg stays on the surface.
    private void Pull(Vector3 from, Vector3 goal, int length, float height, List<Vector3> result)
    {
        int last = length - 1;
        int anchorIndex = 0;
        Vector3 anchor = from;
        while (true)
        {
            int seen = anchorIndex + 1;
            int step = 1;
            while (seen + step <= last && _grid.HasLineOfSight(anchor, PointOf(seen + step, last, goal, height)))
            {
                seen += step;
                step *= 2;
            }

            int hidden = Math.Min(seen + step, last + 1);
            while (hidden - seen > 1)
            {
                int middle = (seen + hidden) >> 1;
                if (_grid.HasLineOfSight(anchor, PointOf(middle, last, goal, height)))
                {
                    seen = middle;
                }
                else
                {
                    hidden = middle;
                }
            }

            if (seen == last)
            {
                return;
            }

            anchorIndex = seen;
            anchor = PointOf(seen, last, goal, height);
            result.Add(anchor);
        }
    }

    private Vector3 PointOf(int index, int last, Vector3 goal, float height) =>
        index == last ? goal : _grid.CenterOfIndex(_route[index], height);
}
