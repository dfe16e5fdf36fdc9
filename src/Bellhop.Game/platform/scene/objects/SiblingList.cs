/*
 * Wraps one of two list types and reorders the caller's own list in place.
 */
namespace Game.Platform.Scenes;

/// <summary>The list a transform sits in among its siblings: its parent's children, or its scene's roots.</summary>
internal readonly struct SiblingList
{
    private readonly List<Transform>? _children;
    private readonly List<GameObject>? _roots;

    /// <summary>
    /// At least one list must be non-null; children wins if both are.
    /// </summary>
    public SiblingList(List<Transform>? children, List<GameObject>? roots)
    {
        _children = children;
        _roots = roots;
    }

    public int Count => _children?.Count ?? _roots!.Count;

    /// <summary>
    /// A miss among the children gives -1, not null, so the roots are not searched.
    /// </summary>
    public int IndexOf(Transform transform, GameObject gameObject) =>
        _children?.IndexOf(transform) ?? _roots!.IndexOf(gameObject);

    /// <summary>
    /// The target index applies after the removal: moving 0 to 2 in A, B, C gives B, C, A.
    /// </summary>
    public void Move(int from, int to)
    {
        if (_children != null)
        {
            Transform item = _children[from];
            _children.RemoveAt(from);
            _children.Insert(to, item);
        }
        else
        {
            GameObject item = _roots![from];
            _roots.RemoveAt(from);
            _roots.Insert(to, item);
        }
    }
}
