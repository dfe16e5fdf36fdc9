using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Game.Platform.Scenes;

/// <summary>
/// A scene object: a name, an active flag, a <see cref="Transform"/> (always its first component) and further
/// components. A new object goes into the current world's active scene (the scene being built while a scene
/// builder runs) unless it is given a parent.
/// <para>Activation follows the hierarchy: an object is active in the hierarchy when it and all its ancestors are
/// active. Becoming active wakes its components (Awake once, then OnEnable), parents before children; becoming
/// inactive calls OnDisable in the same order and stops the routines and delayed calls of its components.
/// While a scene builder runs, its objects are active in the hierarchy (lookups find them) but their components
/// wake only when the builder returns.</para>
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> _components = new(2);
    private Scene? _scene;
    private bool _activeSelf;
    private bool _activeInHierarchy;
    private bool _destroying;

    public GameObject(string name = "GameObject")
        : this(name, null)
    {
    }

    /// <param name="name">The object's name.</param>
    /// <param name="parent">The parent, or null for a root of the active scene; local placement starts at the identity.</param>
    public GameObject(string name, Transform? parent)
    {
        World = parent?.World ?? World.Current
            ?? throw new InvalidOperationException("No world is current: create a World before creating scene objects.");
        if (parent != null && parent.IsDestroyed)
        {
            throw new ArgumentException("The parent is destroyed.", nameof(parent));
        }

        Name = name;
        _activeSelf = true;
        Transform = new Transform();
        AttachComponent(Transform);
        Transform.AddToHierarchy(parent, World.SceneManager.CreationScene);
        RefreshActiveInHierarchy();
    }

    /// <summary>An object outside any hierarchy, for a template copy under construction.</summary>
    internal GameObject(World world, string name, bool activeSelf)
    {
        World = world;
        Name = name;
        _activeSelf = activeSelf;
        Transform = new Transform();
        AttachComponent(Transform);
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    public World World { get; }

    /// <summary>The scene whose hierarchy holds the object (the scene of its root).</summary>
    public Scene Scene => _scene!;

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and every ancestor active.</summary>
    public bool ActiveInHierarchy => _activeInHierarchy;

    public bool IsDestroyed { get; private set; }

    internal bool PendingDestroy { get; set; }

    /// <summary>Active in the hierarchy of a scene whose builder has returned: its components' hooks may run.</summary>
    internal bool HooksRun => _activeInHierarchy && _scene != null && _scene.IsAwake;

    internal int ComponentCount => _components.Count;

    /// <summary>Makes a copy of <paramref name="template"/> with all its children and components; see <see cref="Instantiate(GameObject, Vector3, Quaternion, Transform?)"/>.</summary>
    /// <param name="template">The object to copy; it may be inactive, and then so is the copy.</param>
    /// <param name="parent">The copy's parent, or null for a root of the active scene. The copy keeps the template's local placement.</param>
    public static GameObject Instantiate(GameObject template, Transform? parent = null) =>
        TemplateCopier.Copy(template, parent, placeInWorld: false, default, default);

    /// <summary>
    /// Makes a copy of <paramref name="template"/> at a world position and rotation.
    /// <para>Every component is copied field by field. References to objects, transforms or components of the template's
    /// tree (also inside arrays and <see cref="List{T}"/> fields) point to their counterparts in the copy; references outside
    /// the tree are kept. Arrays and lists are new instances in the copy; other reference fields (models, configs) are
    /// shared; delegate fields (event subscriptions) are not copied. <see cref="Component.OnCopied"/> runs on every copy,
    /// then the copy wakes (Awake, OnEnable) if it is active in the hierarchy.</para>
    /// </summary>
    public static GameObject Instantiate(GameObject template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        TemplateCopier.Copy(template, parent, placeInWorld: true, position, rotation);

    /// <summary>Copies the object of <paramref name="template"/> and returns the copy's counterpart of that component.</summary>
    public static T Instantiate<T>(T template, Transform? parent = null)
        where T : Component
    {
        ArgumentNullException.ThrowIfNull(template);
        GameObject source = template.GameObject;
        int index = source._components.IndexOf(template);
        GameObject copy = Instantiate(source, parent);
        return (T)copy._components[index];
    }

    /// <summary>
    /// Destroys the object and its children at the end of the frame: first OnDisable over the whole tree (parents
    /// before children), then OnDestroy over the whole tree (parents before children), then the tree leaves its parent.
    /// Until then it goes on as usual. Destroying a destroyed object (or null) does nothing.
    /// </summary>
    public static void Destroy(GameObject? gameObject)
    {
        if (gameObject == null || gameObject.IsDestroyed || gameObject.PendingDestroy)
        {
            return;
        }

        gameObject.PendingDestroy = true;
        gameObject.World.QueueDestroy(gameObject);
    }

    /// <summary>Destroys the object at the end of the first frame in which <paramref name="delay"/> seconds of game time have passed.</summary>
    public static void Destroy(GameObject? gameObject, float delay)
    {
        if (gameObject == null || gameObject.IsDestroyed)
        {
            return;
        }

        if (delay <= 0f)
        {
            Destroy(gameObject);
            return;
        }

        gameObject.World.QueueDelayedDestroy(gameObject, delay);
    }

    /// <summary>Destroys the object and its children now, in the order described at <see cref="Destroy(GameObject?)"/>.</summary>
    public static void DestroyImmediate(GameObject? gameObject)
    {
        if (gameObject == null || gameObject.IsDestroyed)
        {
            return;
        }

        gameObject.DestroyTree(detach: true);
    }

    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed)
        {
            return;
        }

        _activeSelf = value;
        RefreshActiveInHierarchy();
    }

    /// <summary>Adds a component; it wakes at once when the object is active in the hierarchy, otherwise when it first is.</summary>
    public T AddComponent<T>()
        where T : Component, new()
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"Cannot add a component to the destroyed object '{Name}'.");
        }

        var component = new T();
        AttachComponent(component);
        component.Internals().Refresh();
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/> (exact or derived type, or interface), in the order they were added.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T match)
            {
                return match;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component)
        where T : class
    {
        component = GetComponent<T>();
        return component != null;
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) with the object's components of type <typeparamref name="T"/>.</summary>
    public void GetComponents<T>(List<T> results)
        where T : class
    {
        results.Clear();
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T match)
            {
                results.Add(match);
            }
        }
    }

    /// <summary>
    /// The first <typeparamref name="T"/> on this object or a descendant, depth first in sibling order. Objects that are
    /// not active in the hierarchy are skipped unless <paramref name="includeInactive"/>.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !_activeInHierarchy)
        {
            return null;
        }

        T? own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }

        Transform transform = Transform;
        for (int i = 0; i < transform.ChildCount; i++)
        {
            T? found = transform.GetChild(i).GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) as <see cref="GetComponentInChildren{T}"/> would find them, in that order.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        results.Clear();
        CollectInChildren(results, includeInactive);
    }

    /// <summary>The first <typeparamref name="T"/> on this object or its nearest ancestor that has one.</summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        for (Transform? t = Transform; t != null; t = t.Parent)
        {
            T? found = t.GameObject.GetComponent<T>();
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    public override string ToString() => Name;

    internal Component GetComponentAt(int index) => _components[index];

    internal void AttachComponent(Component component)
    {
        component.Internals().Attach(this);
        _components.Add(component);
    }

    internal void SetSceneRecursive(Scene scene)
    {
        if (_scene == scene)
        {
            return;
        }

        _scene = scene;
        Transform transform = Transform;
        for (int i = 0; i < transform.ChildCount; i++)
        {
            transform.GetChild(i).GameObject.SetSceneRecursive(scene);
        }
    }

    /// <summary>Recomputes the hierarchy flag and, where it changed, wakes or stops the components of this subtree.</summary>
    internal void RefreshActiveInHierarchy()
    {
        if (IsDestroyed)
        {
            return;
        }

        bool active = ComputeActiveInHierarchy();
        if (active == _activeInHierarchy)
        {
            // The subtree's flags depend only on this one, so nothing below changes either.
            return;
        }

        _activeInHierarchy = active;
        for (int i = 0; i < _components.Count; i++)
        {
            Component component = _components[i];
            if (!active && component.State().FirstRoutine != null)
            {
                World.Routines.StopAll(component, routines: true, invokes: true);
            }

            component.Internals().Refresh();
        }

        Transform transform = Transform;
        for (int i = 0; i < transform.ChildCount; i++)
        {
            transform.GetChild(i).GameObject.RefreshActiveInHierarchy();
        }
    }

    /// <summary>
    /// Recomputes the flags and refreshes every component of the subtree, without stopping where a flag is unchanged:
    /// for trees that have just become able to wake (a built scene, a placed copy, a move into another scene).
    /// </summary>
    internal void RefreshTree()
    {
        if (IsDestroyed)
        {
            return;
        }

        bool active = ComputeActiveInHierarchy();
        bool deactivated = _activeInHierarchy && !active;
        _activeInHierarchy = active;
        for (int i = 0; i < _components.Count; i++)
        {
            Component component = _components[i];
            if (deactivated && component.State().FirstRoutine != null)
            {
                World.Routines.StopAll(component, routines: true, invokes: true);
            }

            component.Internals().Refresh();
        }

        Transform transform = Transform;
        for (int i = 0; i < transform.ChildCount; i++)
        {
            transform.GetChild(i).GameObject.RefreshTree();
        }
    }

    /// <summary>OnDisable over the tree, then OnDestroy over the tree, then (when asked) out of the hierarchy.</summary>
    internal void DestroyTree(bool detach)
    {
        if (IsDestroyed || _destroying)
        {
            return;
        }

        _destroying = true;
        RefreshActiveInHierarchy();
        DestroyComponents();
        if (detach)
        {
            Transform.RemoveFromHierarchy();
        }
    }

    private void DestroyComponents()
    {
        if (IsDestroyed)
        {
            return;
        }

        for (int i = 0; i < _components.Count; i++)
        {
            _components[i].Internals().DestroyNow();
        }

        IsDestroyed = true;
        Transform transform = Transform;
        for (int i = 0; i < transform.ChildCount; i++)
        {
            transform.GetChild(i).GameObject.DestroyComponents();
        }
    }

    private bool ComputeActiveInHierarchy()
    {
        if (!_activeSelf || _destroying)
        {
            return false;
        }

        Transform? parent = Transform.Parent;
        return parent == null || parent.GameObject._activeInHierarchy;
    }

    private void CollectInChildren<T>(List<T> results, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !_activeInHierarchy)
        {
            return;
        }

        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T match)
            {
                results.Add(match);
            }
        }

        Transform transform = Transform;
        for (int i = 0; i < transform.ChildCount; i++)
        {
            transform.GetChild(i).GameObject.CollectInChildren(results, includeInactive);
        }
    }
}
