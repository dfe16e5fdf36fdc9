using System.Numerics;

namespace Game.Platform.UI;

/// <summary>
/// Places the active child nodes one after another along an axis, in sibling order, every layout pass (writing
/// only values that changed). A placed child is anchored at the group's top-left corner. Along the axis a child
/// keeps its own size unless the group controls it (then all share the free space equally); across the axis it
/// keeps its size unless controlled (then it fills the group). With <see cref="ResizeToContent"/> the group's own
/// length along the axis becomes that of its children, padding and spacing (nested groups are measured first).
/// </summary>
public abstract class LayoutGroup : UiElement
{
    public LayoutPadding Padding { get; set; }

    /// <summary>Gap between two children, in reference units.</summary>
    public float Spacing { get; set; }

    /// <summary>Where the row of children sits when it is shorter or narrower than the group.</summary>
    public UiAlignment ChildAlignment { get; set; } = UiAlignment.TopLeft;

    public bool ControlChildWidth { get; set; }

    public bool ControlChildHeight { get; set; }

    /// <summary>Grow or shrink the group along its axis to fit the children (a content size fitter for lists).</summary>
    public bool ResizeToContent { get; set; }

    /// <summary>0 for a horizontal group (x), 1 for a vertical one (y).</summary>
    private protected abstract int Axis { get; }

    /// <summary>Sets the group's length along its axis from its children, when <see cref="ResizeToContent"/> is set.</summary>
    internal void Measure()
    {
        if (!ResizeToContent || !IsActiveAndEnabled)
        {
            return;
        }

        RectNode node = Node;
        int axis = Axis;
        float total = axis == 0 ? Padding.Left + Padding.Right : Padding.Top + Padding.Bottom;
        int count = 0;
        for (int i = 0; i < node.Transform.ChildCount; i++)
        {
            RectNode? child = PlacedChild(node, i);
            if (child == null)
            {
                continue;
            }

            child.Layout?.Measure();
            total += Get(child.Size, axis);
            count++;
        }

        if (count > 1)
        {
            total += Spacing * (count - 1);
        }

        float current = Get(node.Size, axis);
        if (current != total)
        {
            node.SizeDelta = With(node.SizeDelta, axis, Get(node.SizeDelta, axis) + (total - current));
        }
    }

    /// <summary>Places the children (after fitting the group to them when asked).</summary>
    internal void Arrange()
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        Measure();
        RectNode node = Node;
        int axis = Axis;
        int cross = 1 - axis;
        bool controlMain = axis == 0 ? ControlChildWidth : ControlChildHeight;
        bool controlCross = axis == 0 ? ControlChildHeight : ControlChildWidth;
        var padStart = new Vector2(Padding.Left, Padding.Top);
        Vector2 inner = node.Size - padStart - new Vector2(Padding.Right, Padding.Bottom);

        int count = 0;
        float childrenLength = 0f;
        for (int i = 0; i < node.Transform.ChildCount; i++)
        {
            RectNode? child = PlacedChild(node, i);
            if (child == null)
            {
                continue;
            }

            if (!controlMain)
            {
                child.Layout?.Measure();
                childrenLength += Get(child.Size, axis);
            }

            count++;
        }

        if (count == 0)
        {
            return;
        }

        float gaps = Spacing * (count - 1);
        float shared = controlMain ? MathF.Max(0f, (Get(inner, axis) - gaps) / count) : 0f;
        float total = (controlMain ? shared * count : childrenLength) + gaps;
        Vector2 align = new(ChildAlignment.HorizontalFactor(), ChildAlignment.VerticalFactor());
        float position = Get(padStart, axis) + ((Get(inner, axis) - total) * Get(align, axis));

        for (int i = 0; i < node.Transform.ChildCount; i++)
        {
            RectNode? child = PlacedChild(node, i);
            if (child == null)
            {
                continue;
            }

            Vector2 own = child.Size;
            float length = controlMain ? shared : Get(own, axis);
            float breadth = controlCross ? Get(inner, cross) : Get(own, cross);
            float across = Get(padStart, cross) + ((Get(inner, cross) - breadth) * Get(align, cross));
            Vector2 size = With(With(default, axis, length), cross, breadth);
            Vector2 topLeft = With(With(default, axis, position), cross, across);

            child.AnchorMin = Vector2.Zero;
            child.AnchorMax = Vector2.Zero;
            child.SizeDelta = size;
            child.AnchoredPosition = topLeft + (child.Pivot * size);
            position += length + Spacing;
        }
    }

    protected override void OnEnable() => Node.Layout = this;

    protected override void OnDisable()
    {
        RectNode? node = ExistingNode;
        if (node != null && node.Layout == this)
        {
            node.Layout = null;
        }
    }

    private static RectNode? PlacedChild(RectNode node, int index)
    {
        RectNode? child = node.GetChildNode(index);
        return child == null || child is Canvas || !child.GameObject.ActiveInHierarchy ? null : child;
    }

    private static float Get(Vector2 value, int axis) => axis == 0 ? value.X : value.Y;

    private static Vector2 With(Vector2 value, int axis, float component) =>
        axis == 0 ? new Vector2(component, value.Y) : new Vector2(value.X, component);
}
