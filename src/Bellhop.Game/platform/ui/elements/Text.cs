using System.Numerics;
using Game.Platform;
using Game.Platform.Scenes;

namespace Game.Platform.UI;

/// <summary>
/// Text in its node's rectangle, with inline icons written as <c>&lt;sprite="CashIcon" index=0&gt;</c> (drawn a line
/// high where the tag stands). The text is parsed once per change and laid out again only when it, the font size,
/// the box or the alignment changes. Positions are rounded to whole pixels and the font size is the reference
/// size times the canvas scale, rounded, so text is crisp at every window size. Texts are not hit by pointers
/// unless <see cref="UiGraphic.RaycastTarget"/> is set.
/// </summary>
public sealed class Text : UiGraphic
{
    private string _value = "";
    private TextLayout _layout = new();

    public Text()
    {
        RaycastTarget = false;
    }

    /// <summary>The text with its sprite tags; null reads as empty.</summary>
    public string Value
    {
        get => _value;
        set
        {
            value ??= "";
            if (string.Equals(value, _value, StringComparison.Ordinal))
            {
                return;
            }

            _value = value;
            _layout.SetText(value);
        }
    }

    /// <summary>Font size in reference pixels.</summary>
    public float FontSize { get; set; } = 24f;

    public UiAlignment Alignment { get; set; } = UiAlignment.TopLeft;

    /// <summary>Break lines at spaces to fit the node's width; without it only '\n' breaks lines and text may run past the edges.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>The font size in whole window pixels for a canvas scale.</summary>
    public int PixelSizeAt(float canvasScale) => (int)MathF.Round(FontSize * canvasScale, MidpointRounding.AwayFromZero);

    /// <summary>Width of the widest laid-out line in reference units, as of the last layout (after a frame was drawn).</summary>
    public float LaidOutWidth(float canvasScale) => canvasScale > 0f ? _layout.Width / canvasScale : 0f;

    internal TextLayout Layout => _layout;

    internal override void AppendDraw(UiDrawBuilder builder, RectNode node, float alpha)
    {
        float canvasScale = builder.CanvasScale;
        int pixelSize = PixelSizeAt(canvasScale);
        if (pixelSize <= 0 || _value.Length == 0)
        {
            return;
        }

        Vector2 box = node.Size * canvasScale;
        _layout.Update(builder.Fonts, pixelSize, box.X, box.Y, Wrap, Alignment);
        Color color = DrawColor(alpha);
        if (color.A <= 0f || _layout.PieceCount == 0)
        {
            return;
        }

        UiRect rect = node.ScreenRect;
        float scale = node.ScreenScale.X / canvasScale;
        Color iconColor = Color.White.WithAlpha(color.A);
        for (int i = 0; i < _layout.PieceCount; i++)
        {
            TextPiece piece = _layout[i];
            float x = rect.X + (piece.X * scale);
            float y = rect.Y + (piece.Y * scale);
            if (piece.IsSprite)
            {
                float side = piece.Width * scale;
                var iconRect = new UiRect(Snap(x), Snap(y), side, side);
                if (!builder.IsVisible(iconRect))
                {
                    continue;
                }

                ref UiDrawCommand icon = ref builder.List.Add(UiDrawKind.Sprite);
                icon.Rect = iconRect;
                icon.VisibleRect = iconRect;
                icon.Name = piece.Value;
                icon.SpriteIndex = piece.SpriteIndex;
                icon.Color = iconColor;
                continue;
            }

            var runRect = new UiRect(x, y, piece.Width * scale, _layout.LineHeight * scale);
            if (!builder.IsVisible(runRect))
            {
                continue;
            }

            ref UiDrawCommand run = ref builder.List.Add(UiDrawKind.Text);
            run.Text = piece.Value;
            run.PixelSize = pixelSize;
            run.Scale = scale;
            run.Position = new Vector2(Snap(x), Snap(y));
            run.Rect = runRect;
            run.Color = color;
        }
    }

    protected override void OnCopied(Component source)
    {
        _layout = new TextLayout();
        _layout.SetText(_value);
    }

    // Halves always round the same way, so text gliding across pixels does not jitter.
    private static float Snap(float value) => MathF.Floor(value + 0.5f);
}
