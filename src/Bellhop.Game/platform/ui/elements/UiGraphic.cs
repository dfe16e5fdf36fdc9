using Game.Platform;

namespace Game.Platform.UI;

/// <summary>
/// Something a node draws: an <see cref="Image"/> or a <see cref="Text"/>. One graphic per node; a node's graphic
/// is also what pointers hit, when <see cref="RaycastTarget"/> is set.
/// </summary>
public abstract class UiGraphic : UiElement
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Pointers hit this graphic's rectangle (and stop there) when set.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The button whose state tints this graphic, if any.</summary>
    internal Button? TintedBy { get; set; }

    internal abstract void AppendDraw(UiDrawBuilder builder, RectNode node, float alpha);

    /// <summary><see cref="Color"/> times the tint of a button's state, with the groups' alpha applied.</summary>
    internal Color DrawColor(float alpha)
    {
        Color color = Color;
        Button? button = TintedBy;
        if (button != null && button.IsActiveAndEnabled && button.TargetGraphic == this)
        {
            Color tint = button.CurrentTint;
            color = new Color(color.R * tint.R, color.G * tint.G, color.B * tint.B, color.A * tint.A);
        }

        return color.WithAlpha(color.A * alpha);
    }

    protected override void OnEnable()
    {
        Node.Graphic = this;

        // A button added before its graphic tints it all the same.
        GetComponent<Button>()?.OfferGraphic(this);
    }

    protected override void OnDisable()
    {
        RectNode? node = ExistingNode;
        if (node != null && node.Graphic == this)
        {
            node.Graphic = null;
        }
    }
}
