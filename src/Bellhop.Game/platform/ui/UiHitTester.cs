/*
 * Walks each usable canvas depth first, parents before children, and lets every later match
 * overwrite _best, so the last node visited wins. HitTest clears _best before and after the walk,
 * so no node is held between calls, and returns null when nothing matched. Visit takes the clip by
 * value, so narrowing it for one branch leaves siblings untouched.
 */
using System.Numerics;

namespace Game.Platform.UI;

/// <summary>Finds the topmost raycast target under a point: the last one in drawing order whose rectangle (and clip) holds it.</summary>
internal sealed class UiHitTester
{
    private RectNode? _best;

    public RectNode? HitTest(UiCanvasList canvases, Vector2 point)
    {
        _best = null;
        for (int i = 0; i < canvases.Count; i++)
        {
            Canvas canvas = canvases[i];
            if (canvas.IsActiveAndEnabled && canvas.ScaleFactor > 0f)
            {
                Visit(canvas, point, false, default);
            }
        }

        RectNode? best = _best;
        _best = null;
        return best;
    }

    private void Visit(RectNode node, Vector2 point, bool hasClip, UiRect clip)
    {
        CanvasGroup? group = node.Group;
        // Drops the whole subtree, so a group further down cannot turn hits back on.
        if (group != null && group.IsActiveAndEnabled && !group.BlocksRaycasts)
        {
            return;
        }

        UiGraphic? graphic = node.Graphic;
        if (graphic != null && graphic.RaycastTarget && graphic.IsActiveAndEnabled
            && node.ScreenRect.Contains(point) && (!hasClip || clip.Contains(point)))
        {
            _best = node;
        }

        if (node.ClipChildren)
        {
            UiRect own = node.ScreenRect;
            clip = hasClip ? clip.Intersect(own) : own;
            hasClip = true;
            // The node itself was already tested against the outer clip; only its children are
            // skipped here.
            if (!clip.Contains(point))
            {
                return;
            }
        }

        for (int i = 0; i < node.Transform.ChildCount; i++)
        {
            RectNode? child = node.GetChildNode(i);
            // A nested canvas is reached through its own entry in the canvas list, not from its
            // parent.
            if (child != null && child is not Canvas && child.GameObject.ActiveInHierarchy)
            {
                Visit(child, point, hasClip, clip);
            }
        }
    }
}
