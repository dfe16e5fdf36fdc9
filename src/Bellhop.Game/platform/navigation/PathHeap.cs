namespace Game.Platform.Navigation;

/// <summary>
/// Binary min-heap of cell indices keyed by estimated path cost, on fixed arrays sized for the whole grid.
/// Each cell knows its slot, so lowering a key moves it in place instead of pushing a duplicate.
/// </summary>
internal sealed class PathHeap
{
    private readonly int[] _cells;
    private readonly float[] _keys;
    private readonly int[] _slotOfCell;

    public PathHeap(int cellCount)
    {
        _cells = new int[cellCount];
        _keys = new float[cellCount];
        _slotOfCell = new int[cellCount];
    }

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Push(int cell, float key)
    {
        int slot = Count++;
        SiftUp(slot, cell, key);
    }

    /// <summary>Lowers the key of a cell already in the heap.</summary>
    public void Decrease(int cell, float key) => SiftUp(_slotOfCell[cell], cell, key);

    public int Pop()
    {
        int top = _cells[0];
        int last = --Count;
        if (last > 0)
        {
            SiftDown(_cells[last], _keys[last], last);
        }

        return top;
    }

    private void SiftUp(int slot, int cell, float key)
    {
        while (slot > 0)
        {
            int parent = (slot - 1) >> 1;
            if (_keys[parent] <= key)
            {
                break;
            }

            Place(slot, _cells[parent], _keys[parent]);
            slot = parent;
        }

        Place(slot, cell, key);
    }

    private void SiftDown(int cell, float key, int count)
    {
        int slot = 0;
        while (true)
        {
            int child = (slot << 1) + 1;
            if (child >= count)
            {
                break;
            }

            if (child + 1 < count && _keys[child + 1] < _keys[child])
            {
                child++;
            }

            if (_keys[child] >= key)
            {
                break;
            }

            Place(slot, _cells[child], _keys[child]);
            slot = child;
        }

        Place(slot, cell, key);
    }

    private void Place(int slot, int cell, float key)
    {
        _cells[slot] = cell;
        _keys[slot] = key;
        _slotOfCell[cell] = slot;
    }
}
