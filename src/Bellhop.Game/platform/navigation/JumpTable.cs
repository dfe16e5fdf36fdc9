namespace Game.Platform.Navigation;

/// <summary>
/// For every cell and each of the four straight directions, how far a straight run goes before it reaches
/// either a blocked cell or a cell where an obstacle beside the run ends (where a shortest walk may turn).
/// Rebuilt in one sweep whenever the surface has changed, so straight jumps cost one look-up.
/// </summary>
internal sealed class JumpTable
{
    public const int East = 0;
    public const int West = 1;
    public const int North = 2;
    public const int South = 3;

    private readonly NavCells _cells;
    private readonly bool[] _walkable;
    private readonly int _stride;
    private readonly int[][] _runs;
    private readonly int[] _steps;
    private int _version = -1;

    public JumpTable(NavCells cells)
    {
        _cells = cells;
        _walkable = cells.Walkable;
        _stride = cells.Stride;
        _runs = new[] { new int[cells.Count], new int[cells.Count], new int[cells.Count], new int[cells.Count] };
        _steps = new[] { 1, -1, _stride, -_stride };
    }

    public int StepOf(int direction) => _steps[direction];

    /// <summary>
    /// Runs from <paramref name="cell"/> along <paramref name="direction"/>: the distance in cells to the first
    /// turning cell when the value is 0 or more; otherwise the run meets a blocked cell at distance -value - 1.
    /// </summary>
    public int Run(int direction, int cell) => _runs[direction][cell];

    public void EnsureCurrent()
    {
        if (_version == _cells.Version)
        {
            return;
        }

        int rows = _walkable.Length / _stride;
        for (int z = 0; z < rows; z++)
        {
            int rowStart = z * _stride;
            SweepRow(_runs[East], rowStart + _stride - 1, -1);
            SweepRow(_runs[West], rowStart, 1);
        }

        // Columns are swept a whole row at a time, from the row the runs head towards, to keep to memory order.
        for (int z = rows - 1; z >= 0; z--)
        {
            FillRow(_runs[North], z, _stride, rows);
        }

        for (int z = 0; z < rows; z++)
        {
            FillRow(_runs[South], z, -_stride, rows);
        }

        _version = _cells.Version;
    }

    // Walks one row against the run's direction, so the next cell along the run is always known. Both ends
    // of a row lie in the border, which is never walkable.
    private void SweepRow(int[] runs, int first, int advance)
    {
        bool[] w = _walkable;
        int step = -advance;
        int side = _stride;
        int cell = first;
        runs[cell] = -1;
        for (int i = 1; i < _stride; i++)
        {
            cell += advance;
            if (!w[cell])
            {
                runs[cell] = -1;
            }
            else if ((w[cell + side] && !w[cell - step + side]) || (w[cell - side] && !w[cell - step - side]))
            {
                runs[cell] = 0;
            }
            else
            {
                int next = runs[cell + step];
                runs[cell] = next >= 0 ? next + 1 : next - 1;
            }
        }
    }

    private void FillRow(int[] runs, int z, int step, int rows)
    {
        bool[] w = _walkable;
        int start = z * _stride;
        int end = start + _stride;
        bool edge = (step > 0 && z == rows - 1) || (step < 0 && z == 0);
        for (int cell = start; cell < end; cell++)
        {
            if (edge || !w[cell])
            {
                runs[cell] = -1;
            }
            else if ((w[cell + 1] && !w[cell - step + 1]) || (w[cell - 1] && !w[cell - step - 1]))
            {
                runs[cell] = 0;
            }
            else
            {
                int next = runs[cell + step];
                runs[cell] = next >= 0 ? next + 1 : next - 1;
            }
        }
    }
}
