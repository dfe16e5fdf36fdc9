/*
 * Removing a system only nulls its slot, so indexes hold still under a running loop, and the next
 * run closes the holes before it ticks anything.
 */
namespace Game.Platform.Scenes;

/// <summary>The systems of one frame stage, in registration order; safe to change while it runs.</summary>
internal sealed class FrameSystemList
{
    private readonly List<IFrameSystem?> _items = new();
    private int _holes;
    private bool _running;

    public void Add(IFrameSystem system)
    {
        if (!_items.Contains(system))
        {
            _items.Add(system);
        }
    }

    public bool Remove(IFrameSystem system)
    {
        int index = _items.IndexOf(system);
        if (index < 0)
        {
            return false;
        }

        _items[index] = null;
        _holes++;
        return true;
    }

    public void Run(ITime time)
    {
        // A Tick that re-enters Run returns here, so the list is not compacted under the outer
        // loop.
        if (_running)
        {
            return;
        }

        if (_holes > 0)
        {
            _items.RemoveAll(static s => s == null);
            _holes = 0;
        }

        _running = true;
        // Fixed before the loop: a system added by a Tick waits for the next run.
        int count = _items.Count;
        for (int i = 0; i < count; i++)
        {
            IFrameSystem? system = _items[i];
            if (system == null)
            {
                continue;
            }

            // Caught per system, so later ones still tick and _running is reset.
            try
            {
                system.Tick(time);
            }
            catch (Exception exception)
            {
                World.Report(exception);
            }
        }

        _running = false;
    }
}
