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
            int rowEnd = rowStart + _stride - 1;
            for (int c = rowEnd; c >= rowStart; c--)
            {
                Fill(East, c, 1, _stride, c == rowEnd);
            }

            for (int c = rowStart; c <= rowEnd; c++)
            {
                Fill(West, c, -1, _stride, c == rowStart);
            }
        }

        for (int z = rows - 1; z >= 0; z--)
        {
            for (int c = z * _stride, end = c + _stride; c < end; c++)
            {
                Fill(North, c, _stride, 1, z == rows - 1);
            }
        }

        for (int z = 0; z < rows; z++)
        {
            for (int c = z * _stride, end = c + _stride; c < end; c++)
            {
                Fill(South, c, -_stride, 1, z == 0);
            }
        }

        _version = _cells.Version;
    }

    // Cells are filled against the run's direction, so the next cell along it is already known.
    private void Fill(int direction, int cell, int step, int side, bool edge)
    {
        bool[] w = _walkable;
        int[] runs = _runs[direction];
        if (edge || !w[cell])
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
