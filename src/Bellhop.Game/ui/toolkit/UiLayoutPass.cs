namespace Game.UI.Toolkit;

/// <summary>Brings the rectangles of one canvas tree up to date, running scroll views and layout groups on the way down.</summary>
internal static class UiLayoutPass
{
    public static void Run(Canvas canvas) => Visit(canvas);

    private static void Visit(RectNode node)
    {
        node.EnsureRect();
        ScrollView? scroll = node.Scroll;
        if (scroll != null && scroll.IsActiveAndEnabled)
        {
            scroll.ApplyLayout();
        }

        node.Layout?.Arrange();
        node.EnsureRect();
        for (int i = 0; i < node.Transform.ChildCount; i++)
        {
            RectNode? child = node.GetChildNode(i);
            if (child != null && child is not Canvas && child.GameObject.ActiveInHierarchy)
            {
                Visit(child);
            }
        }
    }
}
