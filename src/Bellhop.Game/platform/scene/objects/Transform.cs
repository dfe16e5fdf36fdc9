using System.Numerics;

namespace Game.Platform.Scenes;

/// <summary>
/// Placement of a <see cref="GameObject"/> in its parent and in the world; every object has exactly one.
/// <para>Coordinates are Y up, X right, Z forward (see <see cref="TransformMath"/>). Matrices are System.Numerics
/// row-vector matrices (a point maps as <c>Vector3.Transform(p, LocalToWorldMatrix)</c>, translation in M41..M43).
/// The world matrix and its inverse are cached and recomputed only after this transform or an ancestor changed,
/// so reading static objects every frame costs a flag test.</para>
/// </summary>
public sealed class Transform : Component
{
    private Transform? _parent;
    private List<Transform>? _children;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld = Matrix4x4.Identity;
    private Matrix4x4 _worldToLocal = Matrix4x4.Identity;
    private Quaternion _rotation = Quaternion.Identity;

    // Invariant: a transform whose world matrix is stale has stale descendants too, so marking can stop early.
    private bool _worldDirty = true;
    private bool _inverseDirty = true;

    internal Transform()
    {
    }

    public Transform? Parent => _parent;

    /// <summary>The topmost ancestor (this transform when it is a root).</summary>
    public Transform Root
    {
        get
        {
            Transform root = this;
            while (root._parent != null)
            {
                root = root._parent;
            }

            return root;
        }
    }

    public int ChildCount => _children?.Count ?? 0;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkWorldDirty();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = TransformMath.Normalized(value);
            MarkWorldDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkWorldDirty();
        }
    }

    /// <summary>The local rotation as Euler angles in degrees, each read back in [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => TransformMath.ToEulerAngles(_localRotation);
        set => LocalRotation = TransformMath.Euler(value);
    }

    public Vector3 Position
    {
        get
        {
            EnsureWorld();
            return _localToWorld.Translation;
        }

        set
        {
            LocalPosition = _parent == null ? value : Vector3.Transform(value, _parent.WorldToLocalMatrix);
        }
    }

    public Quaternion Rotation
    {
        get
        {
            EnsureWorld();
            return _rotation;
        }

        set
        {
            LocalRotation = _parent == null ? value : Quaternion.Inverse(_parent.Rotation) * value;
        }
    }

    /// <summary>The world rotation as Euler angles in degrees, each read back in [0, 360).</summary>
    public Vector3 EulerAngles
    {
        get => TransformMath.ToEulerAngles(Rotation);
        set => Rotation = TransformMath.Euler(value);
    }

    /// <summary>The world scale as the product of the scales up the hierarchy (exact unless a rotated parent is scaled unevenly).</summary>
    public Vector3 LossyScale
    {
        get
        {
            Vector3 scale = _localScale;
            for (Transform? t = _parent; t != null; t = t._parent)
            {
                scale *= t._localScale;
            }

            return scale;
        }
    }

    /// <summary>The world direction of local +Z; setting it turns the transform to look along the value with world up.</summary>
    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = TransformMath.LookRotation(value);
    }

    /// <summary>The world direction of local +X.</summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>The world direction of local +Y.</summary>
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            EnsureWorld();
            return _localToWorld;
        }
    }

    public Matrix4x4 WorldToLocalMatrix
    {
        get
        {
            EnsureWorld();
            if (_inverseDirty)
            {
                _worldToLocal = Matrix4x4.Invert(_localToWorld, out Matrix4x4 inverse) ? inverse : Matrix4x4.Identity;
                _inverseDirty = false;
            }

            return _worldToLocal;
        }
    }

    public Transform GetChild(int index)
    {
        if (_children == null || (uint)index >= (uint)_children.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, $"'{GameObject.Name}' has {ChildCount} children.");
        }

        return _children[index];
    }

    /// <summary>
    /// Moves this transform under <paramref name="parent"/> (null: a root of its scene), as its last child.
    /// With <paramref name="worldPositionStays"/> the world position, rotation and scale are kept and the local values
    /// change; without it the local values are kept. A parent in another scene moves the object to that scene.
    /// </summary>
    /// <exception cref="InvalidOperationException">The parent is this transform or one of its descendants, is destroyed, or lives in another world.</exception>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == _parent)
        {
            return;
        }

        if (parent != null)
        {
            if (parent.World != World)
            {
                throw new InvalidOperationException("The parent belongs to another world.");
            }

            if (parent.IsDestroyed)
            {
                throw new InvalidOperationException("The parent is destroyed.");
            }

            if (parent.IsChildOf(this))
            {
                throw new InvalidOperationException($"'{parent.GameObject.Name}' is '{GameObject.Name}' or one of its descendants.");
            }
        }

        Vector3 worldPosition = default;
        Quaternion worldRotation = default;
        Vector3 worldScale = default;
        if (worldPositionStays)
        {
            worldPosition = Position;
            worldRotation = Rotation;
            worldScale = LossyScale;
        }

        Scene scene = GameObject.Scene;
        RemoveFromHierarchy();
        AddToHierarchy(parent, scene);
        bool sceneChanged = GameObject.Scene != scene;

        if (worldPositionStays)
        {
            if (parent == null)
            {
                _localPosition = worldPosition;
                _localRotation = worldRotation;
                _localScale = worldScale;
            }
            else
            {
                _localPosition = Vector3.Transform(worldPosition, parent.WorldToLocalMatrix);
                _localRotation = TransformMath.Normalized(Quaternion.Inverse(parent.Rotation) * worldRotation);
                _localScale = SafeDivide(worldScale, parent.LossyScale);
            }
        }

        if (sceneChanged)
        {
            // Into or out of a scene still being built: the tree may now be able to wake.
            GameObject.RefreshTree();
        }
        else
        {
            GameObject.RefreshActiveInHierarchy();
        }
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>The place among the parent's children (or among the scene's roots), which sets drawing order in interfaces.</summary>
    public int GetSiblingIndex() => Siblings().IndexOf(this, GameObject);

    /// <summary>Moves this transform to <paramref name="index"/> among its siblings; the index is clamped to the valid range.</summary>
    public void SetSiblingIndex(int index)
    {
        SiblingList siblings = Siblings();
        int current = siblings.IndexOf(this, GameObject);
        int target = Math.Clamp(index, 0, siblings.Count - 1);
        if (current == target)
        {
            return;
        }

        siblings.Move(current, target);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>True when <paramref name="ancestor"/> is this transform or one of its ancestors.</summary>
    public bool IsChildOf(Transform ancestor)
    {
        for (Transform? t = this; t != null; t = t._parent)
        {
            if (t == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 worldPoint) => Vector3.Transform(worldPoint, WorldToLocalMatrix);

    /// <summary>Rotates a local direction into the world; scale does not apply.</summary>
    public Vector3 TransformDirection(Vector3 localDirection) => Vector3.Transform(localDirection, Rotation);

    /// <summary>Rotates a world direction into local space; scale does not apply.</summary>
    public Vector3 InverseTransformDirection(Vector3 worldDirection) =>
        Vector3.Transform(worldDirection, Quaternion.Inverse(Rotation));

    /// <summary>Turns so that forward points at <paramref name="worldTarget"/>, with up in the plane of forward and <paramref name="worldUp"/>.</summary>
    public void LookAt(Vector3 worldTarget, Vector3 worldUp) =>
        Rotation = TransformMath.LookRotation(worldTarget - Position, worldUp);

    public void LookAt(Vector3 worldTarget) => LookAt(worldTarget, Vector3.UnitY);

    public void LookAt(Transform target) => LookAt(target.Position, Vector3.UnitY);

    internal void CopyLocalFrom(Transform source)
    {
        _localPosition = source._localPosition;
        _localRotation = source._localRotation;
        _localScale = source._localScale;
        MarkWorldDirty();
    }

    /// <summary>Links a child while a template copy is assembled outside any scene.</summary>
    internal void AttachDetachedChild(Transform child)
    {
        (_children ??= new List<Transform>()).Add(child);
        child._parent = this;
    }

    internal void AddToHierarchy(Transform? parent, Scene scene)
    {
        if (parent != null)
        {
            (parent._children ??= new List<Transform>()).Add(this);
            _parent = parent;
            GameObject.SetSceneRecursive(parent.GameObject.Scene);
        }
        else
        {
            scene.Roots.Add(GameObject);
            GameObject.SetSceneRecursive(scene);
        }

        MarkWorldDirty();
    }

    internal void RemoveFromHierarchy()
    {
        if (_parent != null)
        {
            _parent._children!.Remove(this);
            _parent = null;
        }
        else
        {
            GameObject.Scene?.Roots.Remove(GameObject);
        }
    }

    private static Vector3 SafeDivide(Vector3 value, Vector3 divisor) => new(
        divisor.X != 0f ? value.X / divisor.X : 0f,
        divisor.Y != 0f ? value.Y / divisor.Y : 0f,
        divisor.Z != 0f ? value.Z / divisor.Z : 0f);

    private SiblingList Siblings() =>
        _parent != null ? new SiblingList(_parent._children!, null) : new SiblingList(null, GameObject.Scene.Roots);

    private void MarkWorldDirty()
    {
        if (_worldDirty)
        {
            return;
        }

        _worldDirty = true;
        _inverseDirty = true;
        if (_children != null)
        {
            for (int i = 0; i < _children.Count; i++)
            {
                _children[i].MarkWorldDirty();
            }
        }
    }

    private void EnsureWorld()
    {
        if (!_worldDirty)
        {
            return;
        }

        Matrix4x4 local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        local.Translation = _localPosition;
        if (_parent != null)
        {
            _parent.EnsureWorld();
            _localToWorld = local * _parent._localToWorld;
            _rotation = TransformMath.Normalized(_parent._rotation * _localRotation);
        }
        else
        {
            _localToWorld = local;
            _rotation = _localRotation;
        }

        _worldDirty = false;
        _inverseDirty = true;
    }
}
