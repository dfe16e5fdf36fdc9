namespace Game.Platform.Navigation;

/// <summary>
/// Connected parts of the walkable cells, labelled lazily after the surface changes. Walking may not cut
/// corners, so two cells are connected exactly when a chain of edge-sharing walkable cells joins them.
/// </summary>
internal sealed class NavComponents
{
    private readonly int[] _labels;
    private readonly int[] _queue;
    private bool _dirty = true;

    public NavComponents(int cellCount)
    {
        _labels = new int[cellCount];
        _queue = new int[cellCount];
    }

    public void MarkDirty() => _dirty = true;

    /// <summary>Label of the part holding the cell, or 0 for a cell that cannot be walked on.</summary>
    public int LabelOf(bool[] walkable, int stride, int index)
    {
        if (_dirty)
        {
            Relabel(walkable, stride);
        }

        return _labels[index];
    }

    private void Relabel(bool[] walkable, int stride)
    {
        Array.Clear(_labels);
        int next = 0;
        for (int seed = 0; seed < walkable.Length; seed++)
        {
            if (!walkable[seed] || _labels[seed] != 0)
            {
                continue;
            }

            next++;
            int head = 0;
            int tail = 0;
            _labels[seed] = next;
            _queue[tail++] = seed;
            while (head < tail)
            {
                int cell = _queue[head++];
                tail = Visit(walkable, cell - 1, next, tail);
                tail = Visit(walkable, cell + 1, next, tail);
                tail = Visit(walkable, cell - stride, next, tail);
                tail = Visit(walkable, cell + stride, next, tail);
            }
        }

        _dirty = false;
    }

    // Border cells of the padded grid are never walkable, so neighbours never leave the array.
    private int Visit(bool[] walkable, int cell, int label, int tail)
    {
        if (walkable[cell] && _labels[cell] == 0)
        {
            _labels[cell] = label;
            _queue[tail++] = cell;
        }

        return tail;
    }
}
