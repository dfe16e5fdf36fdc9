/*
 * Builds interface nodes under a parent and returns the image or text component, so the caller can
 * keep it and change it later. Panel is the base: Icon and the track of Bar are made through it,
 * while Backdrop, Label and the fill of Bar create their own nodes.
 */
using System.Numerics;
using Game.Platform;
using Game.Platform.UI;

namespace Game.UI.Hud;

/// <summary>Short forms for building screens in code: panels, icons and labels placed on a parent node.</summary>
public static class UiBuild
{
    /// <summary>
    /// Anchors are fractions of the parent with y growing downwards: 0 is the top edge and 1 the
    /// bottom, so BottomCenter is (0.5, 1).
    /// </summary>
    public static readonly Vector2 TopLeft = new(0f, 0f);
    public static readonly Vector2 TopCenter = new(0.5f, 0f);
    public static readonly Vector2 TopRight = new(1f, 0f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 BottomCenter = new(0.5f, 1f);
    public static readonly Vector2 BottomRight = new(1f, 1f);

    /// <summary>
    /// Leaves RaycastTarget untouched, unlike Icon, Label and Bar, which turn it off so that they
    /// do not catch pointer events meant for what lies beneath.
    /// </summary>
    public static Image Panel(RectNode parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color color, float cornerRadius = 0f)
    {
        var node = RectNode.Create(name, parent);
        node.Place(anchor, position, size);
        var image = node.Add<Image>();
        image.Color = color;
        image.CornerRadius = cornerRadius;
        return image;
    }

    /// <summary>A panel that fills its parent.</summary>
    public static Image Backdrop(RectNode parent, string name, Color color)
    {
        var node = RectNode.Create(name, parent);
        node.Stretch();
        var image = node.Add<Image>();
        image.Color = color;
        return image;
    }

    public static Image Icon(RectNode parent, string name, string sprite, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var image = Panel(parent, name, anchor, position, size, Color.White);
        image.Sprite = sprite;
        // Keeps the sprite's proportions when the given size has a different shape.
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    public static Text Label(RectNode parent, string name, string value, float fontSize, Color color, Vector2 anchor, Vector2 position, Vector2 size, UiAlignment alignment = UiAlignment.MiddleCenter)
    {
        var node = RectNode.Create(name, parent);
        node.Place(anchor, position, size);
        var text = node.Add<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = alignment;
        // Text stays on one line whatever its length, so the size given should fit the longest
        // value.
        text.Wrap = false;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A horizontal bar: a rounded track and a fill image on top of it.</summary>
    public static Image Bar(RectNode parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color track, Color fill)
    {
        // A radius of half the height turns the ends into half circles.
        var background = Panel(parent, name, anchor, position, size, track, size.Y / 2f);
        background.RaycastTarget = false;
        // Being a child of the track, the fill moves and hides together with it.
        var fillNode = RectNode.Create(name + "Fill", background.Node);
        fillNode.Stretch(new LayoutPadding(3f, 3f, 3f, 3f));
        var image = fillNode.Add<Image>();
        image.Color = fill;
        // The padding of 3 on each side leaves the fill 6 lower than the track, and half of that
        // keeps its ends round: a height of 30 gives the track a radius of 15 and the fill 12.
        image.CornerRadius = (size.Y - 6f) / 2f;
        image.FillMethod = FillMethod.Horizontal;
        image.FillAmount = 0f;
        image.RaycastTarget = false;
        // Returns the fill, not the track, because callers show progress by setting FillAmount,
        // which starts at 0.
        return image;
    }
}
