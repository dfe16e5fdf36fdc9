using Game.Platform.Scenes;

namespace Game.Platform.UI;

/// <summary>The live canvases of one world, kept in drawing order (sort order, then activation order).</summary>
internal sealed class UiCanvasList
{
    private readonly List<Canvas> _live = new();
    private Canvas[] _sorted = new Canvas[4];
    private int _nextIndex;
    private bool _unsorted;

    /// <summary>Canvases in drawing order as of the last <see cref="Sort"/>; some may have gone dark since.</summary>
    public int Count { get; private set; }

    public Canvas this[int index] => _sorted[index];

    public static UiCanvasList For(World world)
    {
        var list = world.GetShared<UiCanvasList>();
        if (list == null)
        {
            list = new UiCanvasList();
            world.SetShared(list);
        }

        return list;
    }

    public void Add(Canvas canvas)
    {
        if (_live.Contains(canvas))
        {
            return;
        }

        canvas.RegistrationIndex = _nextIndex++;
        _live.Add(canvas);
        _unsorted = true;
    }

    public void Remove(Canvas canvas)
    {
        if (_live.Remove(canvas))
        {
            _unsorted = true;
        }
    }

    public void MarkUnsorted() => _unsorted = true;

    /// <summary>Brings the drawing order up to date; cheap when nothing changed.</summary>
    public void Sort()
    {
        if (!_unsorted)
        {
            return;
        }

        _unsorted = false;
        if (_sorted.Length < _live.Count)
        {
            Array.Resize(ref _sorted, Math.Max(_live.Count, _sorted.Length * 2));
        }

        Array.Clear(_sorted);
        Count = _live.Count;
        for (int i = 0; i < Count; i++)
        {
            // Insertion sort: few canvases, and it is stable.
            Canvas canvas = _live[i];
            int j = i - 1;
            while (j >= 0 && Before(canvas, _sorted[j]))
            {
                _sorted[j + 1] = _sorted[j];
                j--;
            }

            _sorted[j + 1] = canvas;
        }
    }

    private static bool Before(Canvas a, Canvas b) =>
        a.SortOrder < b.SortOrder || (a.SortOrder == b.SortOrder && a.RegistrationIndex < b.RegistrationIndex);
}
