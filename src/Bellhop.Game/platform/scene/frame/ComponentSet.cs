namespace Game.Platform.Scenes;

/// <summary>
/// The live (active and enabled) components of one drawable kind in a world, for the host to read each frame
/// without walking the scene. Order is stable while nothing joins or leaves; a leaving component's place is
/// taken by the last one. <see cref="Version"/> changes whenever the set changes.
/// </summary>
public sealed class ComponentSet<T>
    where T : Component
{
    private T[] _items = new T[16];

    public int Count { get; private set; }

    /// <summary>Bumped on every join and leave, so a host can rebuild what it derives from the set.</summary>
    public int Version { get; private set; }

    public T this[int index] =>
        (uint)index < (uint)Count ? _items[index] : throw new ArgumentOutOfRangeException(nameof(index));

    internal void Add(T item)
    {
        ref ComponentState state = ref item.State();
        if (state.RegistrySlot >= 0)
        {
            return;
        }

        if (Count == _items.Length)
        {
            Array.Resize(ref _items, _items.Length * 2);
        }

        _items[Count] = item;
        state.RegistrySlot = Count;
        Count++;
        Version++;
    }

    internal void Remove(T item)
    {
        ref ComponentState state = ref item.State();
        int slot = state.RegistrySlot;
        if (slot < 0)
        {
            return;
        }

        int last = Count - 1;
        T moved = _items[last];
        _items[slot] = moved;
        moved.State().RegistrySlot = slot;
        _items[last] = null!;
        state.RegistrySlot = -1;
        Count = last;
        Version++;
    }
}
