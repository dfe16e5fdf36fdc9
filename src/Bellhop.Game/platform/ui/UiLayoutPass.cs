namespace Game.Platform.UI;

/// <summary>Brings the rectangles of one canvas tree up to date, running scroll views and layout groups on the way down.</summary>
internal static class UiLayoutPass
{
    public static void Run(Canvas canvas) => Visit(canvas, null);

    /// <param name="node">A node whose rectangle is up to date.</param>
    /// <param name="parent">Its parent node (null for the canvas).</param>
    private static void Visit(RectNode node, RectNode? parent)
    {
        ScrollView? scroll = node.Scroll;
        if (scroll != null && scroll.IsActiveAndEnabled)
        {
            scroll.ApplyLayout();
        }

        LayoutGroup? layout = node.Layout;
        if (layout != null)
        {
            layout.Arrange();

            // A group that fits itself to its children has changed its own size.
            if (parent != null)
            {
                node.EnsureRectUnder(parent);
            }
        }

        for (int i = 0; i < node.Transform.ChildCount; i++)
        {
            RectNode? child = node.GetChildNode(i);
            if (child != null && child is not Canvas && child.GameObject.ActiveInHierarchy)
            {
                child.EnsureRectUnder(node);
                Visit(child, node);
            }
        }
    }
}
