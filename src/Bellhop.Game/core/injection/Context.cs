namespace Injection;

/// <summary>
/// Holds one object per exact type. A child context starts as a copy of its parent and then
/// goes its own way, so a controller's states see the controller beside everything shared.
/// </summary>
public class Context : IDisposable
{
    private const int RootCapacity = 100;

    private readonly Dictionary<Type, object> _objectsMap;

    public Context()
    {
        _objectsMap = new Dictionary<Type, object>(RootCapacity);
        _objectsMap[typeof(Context)] = this;
    }

    public Context(Context parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        _objectsMap = new Dictionary<Type, object>(parent._objectsMap);
        _objectsMap[typeof(Context)] = this;
    }

    /// <summary>Registers each object under its run-time type, replacing what was there.</summary>
    public void Install(params object[] objects)
    {
        ArgumentNullException.ThrowIfNull(objects);
        for (var i = 0; i < objects.Length; i++)
        {
            var obj = objects[i] ?? throw new ArgumentNullException(nameof(objects), "Cannot install a null object (element " + i + ")");
            _objectsMap[obj.GetType()] = obj;
        }
    }

    /// <summary>Registers an object under a type other than, or in addition to, its run-time type.</summary>
    public void InstallByType(object obj, Type type)
    {
        ArgumentNullException.ThrowIfNull(obj);
        ArgumentNullException.ThrowIfNull(type);
        _objectsMap[type] = obj;
    }

    /// <summary>Injects every installed object with this context's own injector.</summary>
    public void ApplyInstall()
    {
        var injector = Get<Injector>();
        foreach (var obj in _objectsMap.Values)
        {
            injector.Inject(obj);
        }
    }

    /// <summary>Removes the entry under each object's run-time type, whatever object is stored there.</summary>
    public void Uninstall(params object[] objects)
    {
        ArgumentNullException.ThrowIfNull(objects);
        for (var i = 0; i < objects.Length; i++)
        {
            var obj = objects[i] ?? throw new ArgumentNullException(nameof(objects), "Cannot uninstall a null object (element " + i + ")");
            _objectsMap.Remove(obj.GetType());
        }
    }

    /// <exception cref="KeyNotFoundException">Nothing is installed under <paramref name="type"/>.</exception>
    public object Get(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (_objectsMap.TryGetValue(type, out var obj))
        {
            return obj;
        }

        throw new KeyNotFoundException("Nothing installed under " + type.FullName);
    }

    /// <exception cref="KeyNotFoundException">Nothing is installed under <typeparamref name="T"/>.</exception>
    /// <exception cref="InvalidCastException">The entry was installed by type and is not a <typeparamref name="T"/>.</exception>
    public T Get<T>() => (T)Get(typeof(T));

    /// <summary>Disposes every disposable entry except this context, then forgets them all.</summary>
    public virtual void Dispose()
    {
        // A snapshot, so an entry whose disposal touches this context cannot break the walk.
        var entries = new object[_objectsMap.Count];
        _objectsMap.Values.CopyTo(entries, 0);
        foreach (var obj in entries)
        {
            if (!ReferenceEquals(obj, this) && obj is IDisposable disposable)
            {
                disposable.Dispose();
            }
        }

        _objectsMap.Clear();
        GC.SuppressFinalize(this);
    }
}
