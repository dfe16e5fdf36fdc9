namespace Game.Platform.Scenes;

/// <summary>
/// The components of one per-frame hook, in the order they joined. Safe to change while it runs:
/// a removed component leaves a hole that is skipped and closed before the next run, and a component
/// that joins during a run is first called in the next one. Each component remembers its slot, so
/// joining and leaving are O(1) and steady frames allocate nothing.
/// </summary>
internal sealed class ComponentHookList
{
    private readonly HookKind _kind;
    private Component?[] _items = new Component?[16];
    private int _count;
    private int _holes;
    private bool _running;

    public ComponentHookList(HookKind kind)
    {
        _kind = kind;
    }

    public int Count => _count - _holes;

    public void Add(Component component)
    {
        if (GetSlot(component) >= 0)
        {
            return;
        }

        if (_count == _items.Length)
        {
            Array.Resize(ref _items, _items.Length * 2);
        }

        _items[_count] = component;
        SetSlot(component, _count);
        _count++;
    }

    public void Remove(Component component)
    {
        int slot = GetSlot(component);
        if (slot < 0)
        {
            return;
        }

        _items[slot] = null;
        SetSlot(component, -1);
        _holes++;
    }

    public void Run()
    {
        Compact();
        _running = true;
        int count = _count;
        for (int i = 0; i < count; i++)
        {
            Component? component = _items[i];
            if (component == null)
            {
                continue;
            }

            try
            {
                switch (_kind)
                {
                    case HookKind.Update:
                        component.Internals().CallUpdate();
                        break;
                    case HookKind.LateUpdate:
                        component.Internals().CallLateUpdate();
                        break;
                    default:
                        component.Internals().CallFixedUpdate();
                        break;
                }
            }
            catch (Exception exception)
            {
                World.Report(exception);
            }
        }

        _running = false;
    }

    private void Compact()
    {
        if (_holes == 0 || _running)
        {
            return;
        }

        int write = 0;
        for (int read = 0; read < _count; read++)
        {
            Component? component = _items[read];
            if (component == null)
            {
                continue;
            }

            _items[write] = component;
            SetSlot(component, write);
            write++;
        }

        Array.Clear(_items, write, _count - write);
        _count = write;
        _holes = 0;
    }

    private int GetSlot(Component component)
    {
        ref ComponentState state = ref component.State();
        return _kind switch
        {
            HookKind.Update => state.UpdateSlot,
            HookKind.LateUpdate => state.LateUpdateSlot,
            _ => state.FixedUpdateSlot,
        };
    }

    private void SetSlot(Component component, int slot)
    {
        ref ComponentState state = ref component.State();
        switch (_kind)
        {
            case HookKind.Update:
                state.UpdateSlot = slot;
                break;
            case HookKind.LateUpdate:
                state.LateUpdateSlot = slot;
                break;
            default:
                state.FixedUpdateSlot = slot;
                break;
        }
    }
}
