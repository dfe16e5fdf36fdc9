/*
 * Flattens laid-out node trees into one command list by depth-first recursion: alpha travels down
 * as an argument, while the current clip sits in fields that graphics query through IsVisible.
 * Each graphic appends its own commands to List. Nothing here runs layout, so it has to happen
 * before Build, as UiSystem.BuildDrawList does.
 */
using Game.Platform;

namespace Game.Platform.UI;

/// <summary>Walks the canvases in drawing order and fills the draw list: parents before children, siblings in order.</summary>
internal sealed class UiDrawBuilder
{
    private bool _hasClip;
    private UiRect _clip;

    public UiDrawBuilder(IFontMetrics fonts)
    {
        Fonts = fonts;
    }

    public UiDrawList List { get; } = new();

    public IFontMetrics Fonts { get; }

    /// <summary>Scale of the canvas being drawn.</summary>
    public float CanvasScale { get; private set; }

    /// <summary>Whether a rectangle can show through the current clip.</summary>
    public bool IsVisible(UiRect rect) => !_hasClip || rect.Overlaps(_clip);

    public void Build(UiCanvasList canvases)
    {
        List.Clear();
        for (int i = 0; i < canvases.Count; i++)
        {
            Canvas canvas = canvases[i];
            if (!canvas.IsActiveAndEnabled || canvas.ScaleFactor <= 0f)
            {
                continue;
            }

            CanvasScale = canvas.ScaleFactor;
            _hasClip = false;
            _clip = default;
            Visit(canvas, 1f);
        }
    }

    private void Visit(RectNode node, float alpha)
    {
        CanvasGroup? group = node.Group;
        if (group != null && group.IsActiveAndEnabled)
        {
            // Nested groups multiply: 0.5 inside 0.5 draws at 0.25. Returning at zero skips the
            // whole subtree before any clip is pushed, so pushes and pops stay paired.
            alpha *= group.Alpha;
            if (alpha <= 0f)
            {
                return;
            }
        }

        UiGraphic? graphic = node.Graphic;
        if (graphic != null && graphic.IsActiveAndEnabled)
        {
            // Runs before this node's own clip applies, so the graphic is tested only against
            // enclosing clips.
            graphic.AppendDraw(this, node, alpha);
        }

        bool clips = node.ClipChildren;
        bool outerHasClip = _hasClip;
        UiRect outerClip = _clip;
        if (clips)
        {
            UiRect own = node.ScreenRect;
            _clip = outerHasClip ? outerClip.Intersect(own) : own;
            _hasClip = true;
            // Fill the reference before the next Add, which may resize the array and leave it
            // pointing into the old one.
            ref UiDrawCommand push = ref List.Add(UiDrawKind.PushClip);
            push.Rect = _clip;
            push.HasClip = true;
        }

        if (!clips || !_clip.IsEmpty)
        {
            for (int i = 0; i < node.Transform.ChildCount; i++)
            {
                RectNode? child = node.GetChildNode(i);
                if (child != null && child is not Canvas && child.GameObject.ActiveInHierarchy)
                {
                    Visit(child, alpha);
                }
            }
        }

        if (clips)
        {
            // Restored so that the next sibling is tested against the outer clip, not this node's.
            _clip = outerClip;
            _hasClip = outerHasClip;
            ref UiDrawCommand pop = ref List.Add(UiDrawKind.PopClip);
            pop.Rect = outerClip;
            pop.HasClip = outerHasClip;
        }
    }
}
