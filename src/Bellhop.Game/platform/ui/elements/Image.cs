using Game.Platform;

namespace Game.Platform.UI;

/// <summary>
/// A filled rectangle (square or with rounded corners) or, when <see cref="Sprite"/> is set, a game-drawn icon by
/// name ("CashIcon", "AdsIcon", "NoInternetIcon", "AssetStoreIcon", "StarIcon", "LockIcon", "UpgradeIcon",
/// "HotelIcon1", ...). A fill amount below 1 shows part of it. Transparent images draw nothing but are still hit
/// (a see-through touch area).
/// </summary>
public sealed class Image : UiGraphic
{
    private float _fillAmount = 1f;

    /// <summary>The icon to draw, or null for a plain rectangle in <see cref="UiGraphic.Color"/>.</summary>
    public string? Sprite { get; set; }

    /// <summary>Corner radius of a plain rectangle in reference units; 0 for square corners.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Shown share in [0, 1]; values outside are clamped.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    public FillOrigin FillOrigin { get; set; } = FillOrigin.Left;

    public bool FillClockwise { get; set; } = true;

    /// <summary>Draws the icon in the largest centred square of the node instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    internal override void AppendDraw(UiDrawBuilder builder, RectNode node, float alpha)
    {
        UiRect rect = node.ScreenRect;
        if (_fillAmount <= 0f || rect.IsEmpty || !builder.IsVisible(rect))
        {
            return;
        }

        Color color = DrawColor(alpha);
        if (color.A <= 0f)
        {
            return;
        }

        bool isSprite = Sprite != null;
        if (isSprite && PreserveAspect)
        {
            float side = MathF.Min(rect.Width, rect.Height);
            rect = new UiRect(rect.X + ((rect.Width - side) * 0.5f), rect.Y + ((rect.Height - side) * 0.5f), side, side);
        }

        ref UiDrawCommand command = ref builder.List.Add(isSprite ? UiDrawKind.Sprite : UiDrawKind.Rect);
        command.Rect = rect;
        command.VisibleRect = VisiblePart(rect);
        command.Color = color;
        command.Name = Sprite;
        command.CornerRadius = isSprite ? 0f : CornerRadius * node.ScreenScale.X;
        command.FillAmount = _fillAmount;
        command.FillMethod = FillMethod;
        command.FillOrigin = FillOrigin;
        command.FillClockwise = FillClockwise;
    }

    private UiRect VisiblePart(UiRect rect)
    {
        if (_fillAmount >= 1f || FillMethod != FillMethod.Horizontal)
        {
            return rect;
        }

        float width = rect.Width * _fillAmount;
        return FillOrigin == FillOrigin.Right
            ? new UiRect(rect.Right - width, rect.Y, width, rect.Height)
            : new UiRect(rect.X, rect.Y, width, rect.Height);
    }
}
