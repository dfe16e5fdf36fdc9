/*
 * Lends out copies of a template and takes them back for reuse. Each copy in circulation is either
 * in the in-use list or in the waiting queue, and Get, Release and the bulk methods move it
 * between them. Configure has to come before Start, which creates the first copies. A list can be
 * redrawn without flicker by calling PutInstancesToPool, then Get for each row, then
 * HideUnusedInstances.
 */
using Game.Platform.Scenes;

namespace Game.UI.Pools;

/// <summary>
/// Hands out copies of one template object and takes them back, so frequently shown objects are never
/// created during play once the pool is warm.
/// </summary>
public class ComponentPoolFactory : Component, IComponentPoolFactory
{
    private GameObject? _template;
    private int _count;
    private Transform? _content;
    /// <summary>
    /// Optional parent for waiting copies; when null they stay under the content, switched off.
    /// </summary>
    private Transform? _poolStorage;
    private readonly List<GameObject> _instances = new();
    private readonly Queue<GameObject> _pool = new();

    public Transform? Content => _content;

    public int CountInstances => _instances.Count;

    /// <summary>Sets up the pool; the scene builder calls this before the pool starts.</summary>
    public void Configure(GameObject template, int count, Transform content, Transform? poolStorage)
    {
        _template = template;
        _count = count;
        _content = content;
        _poolStorage = poolStorage;
    }

    /// <summary>
    /// The number in use serves as the sibling index, which places the copy after those already
    /// handed out.
    /// </summary>
    public T? Get<T>() where T : Component => Get<T>(_instances.Count);

    /// <summary>
    /// Takes the longest-waiting copy and instantiates a new one only when the queue is empty.
    /// Returns null without a template or when the copy has no component of type T, so callers must
    /// check.
    /// </summary>
    public T? Get<T>(int siblingIndex) where T : Component
    {
        var fresh = false;
        if (_pool.Count == 0)
        {
            if (_template == null)
            {
                return null;
            }

            _pool.Enqueue(GameObject.Instantiate(_template, _content));
            fresh = true;
        }

        var instance = _pool.Dequeue();
        var component = instance.GetComponent<T>();
        if (component == null)
        {
            return null;
        }

        // A reused copy needs moving only if releasing it put it under a separate storage parent.
        if (fresh || (_poolStorage != null && _poolStorage != _content))
        {
            instance.Transform.SetParent(_content, false);
        }

        _instances.Add(instance);
        // Skipped for copies still on after PutInstancesToPool, so they are not switched on again.
        if (!instance.ActiveSelf)
        {
            instance.SetActive(true);
        }

        if (instance.Transform.GetSiblingIndex() != siblingIndex)
        {
            instance.Transform.SetSiblingIndex(siblingIndex);
        }

        return component;
    }

    public void Release<T>(T component) where T : Component
    {
        var instance = component.GameObject;
        // Ignores a component that is not in use, so releasing twice cannot queue one object twice
        // and hand it to two callers.
        if (!_instances.Contains(instance))
        {
            return;
        }

        instance.SetActive(false);
        if (_poolStorage != null)
        {
            instance.Transform.SetParent(_poolStorage, false);
        }

        _pool.Enqueue(instance);
        _instances.Remove(instance);
    }

    public void ReleaseAllInstances()
    {
        foreach (var instance in _instances)
        {
            instance.SetActive(false);
            if (_poolStorage != null)
            {
                instance.Transform.SetParent(_poolStorage, false);
            }

            _pool.Enqueue(instance);
        }

        // Cleared after the loop because a list must not change while it is being enumerated.
        _instances.Clear();
    }

    /// <summary>
    /// Returns the copies in use without switching them off or moving them, ahead of those already
    /// waiting. With A, B and C in use and D waiting the queue becomes A, B, C, D; two Gets then
    /// return A and B, and HideUnusedInstances switches off C and D.
    /// </summary>
    public void PutInstancesToPool()
    {
        var queued = _pool.ToArray();
        _pool.Clear();
        foreach (var instance in _instances)
        {
            _pool.Enqueue(instance);
        }

        foreach (var instance in queued)
        {
            if (!_instances.Contains(instance))
            {
                _pool.Enqueue(instance);
            }
        }

        _instances.Clear();
    }

    public void HideUnusedInstances()
    {
        foreach (var instance in _pool)
        {
            instance.SetActive(false);
        }
    }

    public void Dispose()
    {
        // Brings the copies in use into the queue first, so the loop below destroys them too.
        ReleaseAllInstances();
        while (_pool.Count > 0)
        {
            GameObject.Destroy(_pool.Dequeue());
        }
    }

    protected override void Start()
    {
        // Copies taken before Start are in a caller's hands, and the release at the end of the
        // warm-up would take them back.
        if (_instances.Count > 0)
        {
            return;
        }

        for (var i = 0; i < _count; i++)
        {
            // Taken together and released only afterwards; releasing each at once would hand out
            // the same copy again instead of creating _count of them.
            Get<Transform>();
        }

        ReleaseAllInstances();
    }
}
