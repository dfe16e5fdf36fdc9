using System.Numerics;
using Game.Platform.Scenes;

namespace Game.Platform.UI;

/// <summary>
/// A layout node: the rectangle of a scene object inside its parent's rectangle. Nodes follow the scene hierarchy;
/// the root of a tree is a <see cref="Canvas"/>, and a node without a node above it is outside any interface and
/// is neither drawn nor hit. Inactive objects and their subtrees are neither drawn nor hit either.
/// <para>Coordinates are reference units (window pixels at the canvas's reference resolution), x right and y down.
/// <see cref="AnchorMin"/> and <see cref="AnchorMax"/> are fractions of the parent's rectangle, (0, 0) its top-left
/// corner and (1, 1) its bottom-right; <see cref="AnchoredPosition"/> moves the <see cref="Pivot"/> away from the
/// anchor point (the point between the anchors that the pivot selects); <see cref="SizeDelta"/> is added to the
/// distance between the anchors. The transform's local scale (x and y) scales the node and its subtree about the
/// pivot; rotation is not used by interfaces.</para>
/// <para>Computed rectangles are cached and recomputed only after this node, an ancestor, the scale or the window
/// changed, so reading them every frame costs a few comparisons.</para>
/// </summary>
public class RectNode : Component
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f);

    private bool _dirty = true;
    private int _version;
    private RectNode? _parentSeen;
    private int _parentVersionSeen;
    private Vector2 _scaleSeen;
    private Transform? _parentTransformSeen;
    private RectNode? _parentNode;

    private Vector2 _size;
    private Vector2 _origin;
    private Vector2 _screenScale = Vector2.One;
    private UiRect _screenRect;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Set(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Set(ref _anchorMax, value);
    }

    /// <summary>The point of the node that <see cref="AnchoredPosition"/> places and that scaling keeps still, as a fraction of its size.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Set(ref _pivot, value);
    }

    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Set(ref _anchoredPosition, value);
    }

    /// <summary>The size minus the distance between the anchors: the plain size when both anchors are one point.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Set(ref _sizeDelta, value);
    }

    /// <summary>Children are drawn and hit only inside this node's rectangle (scroll views set it on their viewport).</summary>
    public bool ClipChildren { get; set; }

    /// <summary>The size in reference units, scale not applied.</summary>
    public Vector2 Size
    {
        get
        {
            EnsureRect();
            return _size;
        }
    }

    /// <summary>The rectangle on screen in window pixels, scale applied.</summary>
    public UiRect ScreenRect
    {
        get
        {
            EnsureRect();
            return _screenRect;
        }
    }

    /// <summary>Window pixels per local unit: the canvas scale times every local scale from the canvas down to this node.</summary>
    public Vector2 ScreenScale
    {
        get
        {
            EnsureRect();
            return _screenScale;
        }
    }

    /// <summary>The pivot's position in window pixels. Setting it changes <see cref="AnchoredPosition"/> so the pivot lands there.</summary>
    public Vector2 ScreenPosition
    {
        get
        {
            EnsureRect();
            return _origin;
        }

        set
        {
            RectNode? parent = FindParentNode();
            if (parent == null || IsRoot)
            {
                return;
            }

            parent.EnsureRect();
            Vector2 scale = parent._screenScale;
            if (scale.X == 0f || scale.Y == 0f)
            {
                return;
            }

            Vector2 pivotInParent = (value - parent._origin) / scale;
            AnchorReference(parent, out Vector2 refMin, out Vector2 span);
            AnchoredPosition = pivotInParent - (refMin + (span * _pivot));
        }
    }

    /// <summary>The canvas at the root of this node's tree, or null outside any interface.</summary>
    public Canvas? Canvas
    {
        get
        {
            for (RectNode? node = this; node != null; node = node.FindParentNode())
            {
                if (node is Canvas canvas)
                {
                    return canvas;
                }
            }

            return null;
        }
    }

    /// <summary>The node of the parent object, or null.</summary>
    public RectNode? ParentNode => IsRoot ? null : FindParentNode();

    internal UiGraphic? Graphic { get; set; }

    internal LayoutGroup? Layout { get; set; }

    internal CanvasGroup? Group { get; set; }

    internal ScrollView? Scroll { get; set; }

    /// <summary>Bumped whenever the computed rectangle is recomputed, so children know to follow.</summary>
    internal int Version => _version;

    private protected virtual bool IsRoot => false;

    /// <summary>Makes a child object with a node under <paramref name="parent"/>; the node starts centred, 100 units square.</summary>
    public static RectNode Create(string name, RectNode parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        return new GameObject(name, parent.Transform).AddComponent<RectNode>();
    }

    /// <summary>Adds a component to this node's object.</summary>
    public T Add<T>()
        where T : Component, new() => GameObject.AddComponent<T>();

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        AnchorMin = min;
        AnchorMax = max;
    }

    /// <summary>Places both anchors at <paramref name="anchor"/> and the pivot there too, at <paramref name="position"/> with <paramref name="size"/>.</summary>
    public void Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = anchor;
        AnchoredPosition = position;
        SizeDelta = size;
    }

    /// <summary>Fills the parent, keeping <paramref name="insets"/> free inside its edges.</summary>
    public void Stretch(LayoutPadding insets = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(new Vector2(insets.Left, insets.Top), new Vector2(-insets.Right, -insets.Bottom));
    }

    /// <summary>
    /// Sets the corners relative to the anchors: the top-left corner at the top-left anchor point plus
    /// <paramref name="offsetMin"/>, the bottom-right corner at the bottom-right anchor point plus <paramref name="offsetMax"/>.
    /// </summary>
    public void SetOffsets(Vector2 offsetMin, Vector2 offsetMax)
    {
        Vector2 sizeDelta = offsetMax - offsetMin;
        SizeDelta = sizeDelta;
        AnchoredPosition = offsetMin + (sizeDelta * _pivot);
    }

    /// <summary>A point of this node's space (reference units from the pivot, y down) in window pixels.</summary>
    public Vector2 LocalToScreen(Vector2 localPoint)
    {
        EnsureRect();
        return _origin + (_screenScale * localPoint);
    }

    /// <summary>A window pixel in this node's space (reference units from the pivot, y down); the pivot when the node has no size on screen.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint)
    {
        EnsureRect();
        Vector2 delta = screenPoint - _origin;
        return new Vector2(
            _screenScale.X != 0f ? delta.X / _screenScale.X : 0f,
            _screenScale.Y != 0f ? delta.Y / _screenScale.Y : 0f);
    }

    public bool ContainsScreenPoint(Vector2 screenPoint) => ScreenRect.Contains(screenPoint);

    /// <summary>Brings the computed rectangle up to date with this node, its ancestors, the scale and the window.</summary>
    internal void EnsureRect()
    {
        if (IsRoot)
        {
            return;
        }

        RectNode? parent = FindParentNode();
        if (parent == null)
        {
            if (_dirty || _parentSeen != null)
            {
                _size = _sizeDelta;
                _origin = Vector2.Zero;
                _screenScale = Vector2.Zero;
                _screenRect = default;
                _parentSeen = null;
                _dirty = false;
                _version++;
            }

            return;
        }

        parent.EnsureRect();
        Refresh(parent);
    }

    /// <summary>As <see cref="EnsureRect"/> for a walk down the tree, where <paramref name="parent"/> (this node's parent node) is already up to date.</summary>
    internal void EnsureRectUnder(RectNode parent)
    {
        if (!IsRoot)
        {
            Refresh(parent);
        }
    }

    private void Refresh(RectNode parent)
    {
        Vector3 localScale = Transform.LocalScale;
        var scale = new Vector2(localScale.X, localScale.Y);
        if (!_dirty && parent == _parentSeen && parent._version == _parentVersionSeen && scale == _scaleSeen)
        {
            return;
        }

        AnchorReference(parent, out Vector2 refMin, out Vector2 span);
        _size = span + _sizeDelta;
        Vector2 pivotInParent = refMin + (span * _pivot) + _anchoredPosition;
        _origin = parent._origin + (parent._screenScale * pivotInParent);
        _screenScale = parent._screenScale * scale;
        Vector2 localMin = -_pivot * _size;
        _screenRect = UiRect.FromCorners(
            _origin + (_screenScale * localMin),
            _origin + (_screenScale * (localMin + _size)));
        _parentSeen = parent;
        _parentVersionSeen = parent._version;
        _scaleSeen = scale;
        _dirty = false;
        _version++;
    }

    /// <summary>The node of the parent object, looked up again only when the parent changes.</summary>
    internal RectNode? FindParentNode()
    {
        Transform? parent = Transform.Parent;
        if (parent != _parentTransformSeen || _parentNode == null || _parentNode.IsDestroyed)
        {
            _parentTransformSeen = parent;
            _parentNode = parent?.GameObject.GetComponent<RectNode>();
        }

        return _parentNode;
    }

    /// <summary>The node of child <paramref name="index"/>, or null when that object has none.</summary>
    internal RectNode? GetChildNode(int index) => Transform.GetChild(index).GameObject.GetComponent<RectNode>();

    /// <summary>For a canvas: the rectangle the window gives it.</summary>
    private protected void SetRootLayout(Vector2 size, Vector2 origin, float scale, UiRect screenRect)
    {
        _size = size;
        _origin = origin;
        _screenScale = new Vector2(scale);
        _screenRect = screenRect;
        _dirty = false;
        _version++;
    }

    protected override void OnCopied(Component source)
    {
        // The copy registers its own elements as they wake, and finds its own parent.
        Graphic = null;
        Layout = null;
        Group = null;
        Scroll = null;
        _parentTransformSeen = null;
        _parentNode = null;
        _parentSeen = null;
        _dirty = true;
    }

    private void AnchorReference(RectNode parent, out Vector2 refMin, out Vector2 span)
    {
        Vector2 parentSize = parent._size;
        Vector2 parentMin = -parent._pivot * parentSize;
        refMin = parentMin + (_anchorMin * parentSize);
        span = (_anchorMax - _anchorMin) * parentSize;
    }

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value)
        {
            return;
        }

        field = value;
        _dirty = true;
    }
}
