namespace Game.Platform.Navigation;

/// <summary>
/// A* over the cells of a <see cref="NavGrid"/> in eight directions, never cutting a blocked corner, that
/// queues only the cells where a shortest walk may turn (jump points) and skips the straight runs between
/// them. Its marks are told apart by a generation number, so no array is cleared between searches.
/// </summary>
internal sealed class JumpPointSearch
{
    private const float Diagonal = 1.41421356f;

    // Slightly over-weighted estimate: among equally short walks, prefer the ones nearer the goal.
    private const float HeuristicWeight = 1.001f;

    private readonly bool[] _walkable;
    private readonly int _stride;
    private readonly JumpTable _table;
    private readonly PathHeap _open;
    private readonly float[] _cost;
    private readonly int[] _parent;
    private readonly int[] _seen;
    private readonly int[] _closed;
    private readonly int[] _stepX;
    private readonly int[] _stepZ;
    private int _generation;
    private int _goal;
    private int _goalX;
    private int _goalZ;

    public JumpPointSearch(NavCells cells)
    {
        _walkable = cells.Walkable;
        _stride = cells.Stride;
        _table = new JumpTable(cells);
        int count = cells.Count;
        _open = new PathHeap(count);
        _cost = new float[count];
        _parent = new int[count];
        _seen = new int[count];
        _closed = new int[count];
        int s = _stride;
        _stepX = new[] { 1, -1, 0, 0, 1, -1, 1, -1 };
        _stepZ = new[] { 0, 0, s, -s, s, s, -s, -s };
    }

    /// <summary>
    /// Writes every cell of a shortest walk into <paramref name="route"/>, start first, and returns their
    /// number. Both cells must lie in one connected part of the surface.
    /// </summary>
    public int Search(int startCell, int goalCell, int[] route)
    {
        _table.EnsureCurrent();
        if (_generation == int.MaxValue)
        {
            Array.Clear(_seen);
            Array.Clear(_closed);
            _generation = 0;
        }

        int generation = ++_generation;
        _goal = goalCell;
        _goalX = goalCell % _stride;
        _goalZ = goalCell / _stride;

        _open.Clear();
        _cost[startCell] = 0f;
        _parent[startCell] = -1;
        _seen[startCell] = generation;
        _open.Push(startCell, Estimate(startCell));
        while (_open.Count > 0)
        {
            int cell = _open.Pop();
            if (cell == goalCell)
            {
                return Unwind(goalCell, route);
            }

            _closed[cell] = generation;
            Expand(cell, generation);
        }

        return 0;
    }

    // Jump points are joined by straight or diagonal runs; fill in the cells between them.
    private int Unwind(int goalCell, int[] route)
    {
        int count = 0;
        for (int cell = goalCell; cell >= 0; cell = _parent[cell])
        {
            int parent = _parent[cell];
            route[count++] = cell;
            if (parent < 0)
            {
                break;
            }

            int step = StepBetween(parent, cell);
            for (int between = cell - step; between != parent; between -= step)
            {
                route[count++] = between;
            }
        }

        Array.Reverse(route, 0, count);
        return count;
    }

    private int StepBetween(int from, int to)
    {
        int dx = Math.Sign((to % _stride) - (from % _stride));
        int dz = Math.Sign((to / _stride) - (from / _stride));
        return dx + (dz * _stride);
    }

    // Only the directions a shortest walk can take on from this cell, given where it came from.
    private void Expand(int cell, int generation)
    {
        bool[] w = _walkable;
        int s = _stride;
        int parent = _parent[cell];
        if (parent < 0)
        {
            for (int d = 0; d < 8; d++)
            {
                int dx = _stepX[d];
                int dz = _stepZ[d];
                if (dx != 0 && dz != 0 && (!w[cell + dx] || !w[cell + dz]))
                {
                    continue;
                }

                Relax(cell, Jump(cell + dx + dz, dx, dz), generation);
            }

            return;
        }

        int stepX = Math.Sign((cell % s) - (parent % s));
        int stepZ = Math.Sign((cell / s) - (parent / s)) * s;
        if (stepX != 0 && stepZ != 0)
        {
            bool alongX = w[cell + stepX];
            bool alongZ = w[cell + stepZ];
            if (alongZ)
            {
                Relax(cell, Jump(cell + stepZ, 0, stepZ), generation);
            }

            if (alongX)
            {
                Relax(cell, Jump(cell + stepX, stepX, 0), generation);
            }

            if (alongX && alongZ)
            {
                Relax(cell, Jump(cell + stepX + stepZ, stepX, stepZ), generation);
            }

            return;
        }

        // Straight on, diagonally past the end of an obstacle, and out to either side.
        int forward = stepX + stepZ;
        int side = stepX != 0 ? s : 1;
        int sideX = stepX != 0 ? 0 : 1;
        int sideZ = stepX != 0 ? s : 0;
        bool ahead = w[cell + forward];
        bool left = w[cell + side];
        bool right = w[cell - side];
        if (ahead)
        {
            Relax(cell, Jump(cell + forward, stepX, stepZ), generation);
            if (left)
            {
                Relax(cell, Jump(cell + forward + side, stepX + sideX, stepZ + sideZ), generation);
            }

            if (right)
            {
                Relax(cell, Jump(cell + forward - side, stepX - sideX, stepZ - sideZ), generation);
            }
        }

        if (left)
        {
            Relax(cell, Jump(cell + side, sideX, sideZ), generation);
        }

        if (right)
        {
            Relax(cell, Jump(cell - side, -sideX, -sideZ), generation);
        }
    }

    private void Relax(int from, int to, int generation)
    {
        if (to < 0 || _closed[to] == generation)
        {
            return;
        }

        float cost = _cost[from] + Distance(from, to);
        if (_seen[to] != generation)
        {
            _seen[to] = generation;
            _cost[to] = cost;
            _parent[to] = from;
            _open.Push(to, cost + Estimate(to));
        }
        else if (cost < _cost[to])
        {
            _cost[to] = cost;
            _parent[to] = from;
            _open.Decrease(to, cost + Estimate(to));
        }
    }

    /// <summary>
    /// From <paramref name="cell"/>, entered by a step of (<paramref name="stepX"/>, <paramref name="stepZ"/>)
    /// (index offsets), the first cell where a walk must decide anew: the goal, a cell beside the end of an
    /// obstacle, or a diagonal cell whose straight runs lead to one. -1 when the run ends at a blocked cell.
    /// </summary>
    private int Jump(int cell, int stepX, int stepZ)
    {
        if (stepX != 0 && stepZ != 0)
        {
            return JumpDiagonal(cell, stepX, stepZ);
        }

        if (stepX != 0)
        {
            return JumpStraight(cell, stepX > 0 ? JumpTable.East : JumpTable.West);
        }

        return JumpStraight(cell, stepZ > 0 ? JumpTable.North : JumpTable.South);
    }

    private int JumpStraight(int cell, int direction)
    {
        int run = _table.Run(direction, cell);
        if (run == -1)
        {
            return -1;
        }

        int step = _table.StepOf(direction);
        int last = run >= 0 ? cell + (run * step) : cell + ((-run - 2) * step);
        if (OnRun(cell, last, step))
        {
            return _goal;
        }

        return run >= 0 ? last : -1;
    }

    // Whether the goal lies on the straight run from first to last (both included).
    private bool OnRun(int first, int last, int step)
    {
        int low = Math.Min(first, last);
        int high = Math.Max(first, last);
        if (_goal < low || _goal > high)
        {
            return false;
        }

        return step == 1 || step == -1 || (_goal - first) % _stride == 0;
    }

    private int JumpDiagonal(int cell, int stepX, int stepZ)
    {
        bool[] w = _walkable;
        int alongX = stepX > 0 ? JumpTable.East : JumpTable.West;
        int alongZ = stepZ > 0 ? JumpTable.North : JumpTable.South;
        while (w[cell])
        {
            if (cell == _goal || JumpStraight(cell + stepX, alongX) >= 0 || JumpStraight(cell + stepZ, alongZ) >= 0)
            {
                return cell;
            }

            // Never squeeze between two blocked cells that touch at a corner.
            if (!w[cell + stepX] || !w[cell + stepZ])
            {
                return -1;
            }

            cell += stepX + stepZ;
        }

        return -1;
    }

    private float Distance(int from, int to)
    {
        int dx = Math.Abs((from % _stride) - (to % _stride));
        int dz = Math.Abs((from / _stride) - (to / _stride));
        int low = Math.Min(dx, dz);
        return (Math.Max(dx, dz) - low) + (Diagonal * low);
    }

    // Octile distance in cells: the exact length of a walk with no obstacles.
    private float Estimate(int cell)
    {
        int dx = Math.Abs((cell % _stride) - _goalX);
        int dz = Math.Abs((cell / _stride) - _goalZ);
        int low = Math.Min(dx, dz);
        return ((Math.Max(dx, dz) - low) + (Diagonal * low)) * HeuristicWeight;
    }
}
