namespace Game.Platform.Headless;

/// <summary>
/// Deterministic text measurement for headless runs and tests: every character advances 0.55 of the pixel size
/// and lines are 1.2 pixel sizes apart (rounded up to whole pixels).
/// </summary>
public sealed class ApproximateFontMetrics : IFontMetrics
{
    public const float CharacterWidth = 0.55f;
    public const float LineSpacing = 1.2f;

    public float MeasureWidth(ReadOnlySpan<char> text, int pixelSize) => text.Length * CharacterWidth * pixelSize;

    public float MeasureWidth(string text, int pixelSize) => MeasureWidth(text.AsSpan(), pixelSize);

    public float LineHeight(int pixelSize) => MathF.Ceiling(LineSpacing * pixelSize);
}
