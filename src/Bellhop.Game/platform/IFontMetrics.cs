namespace Game.Platform;

/// <summary>
/// Text measurement for laying out interface text, in pixels of a font loaded at <c>pixelSize</c>. The desktop
/// host answers from the font it draws with, so wrapping and alignment match what appears on screen.
/// </summary>
public interface IFontMetrics
{
    /// <summary>Advance width of <paramref name="text"/> on one line.</summary>
    float MeasureWidth(ReadOnlySpan<char> text, int pixelSize);

    /// <summary>Advance width of <paramref name="text"/> on one line.</summary>
    float MeasureWidth(string text, int pixelSize) => MeasureWidth(text.AsSpan(), pixelSize);

    /// <summary>Distance from one line's top to the next line's top.</summary>
    float LineHeight(int pixelSize);
}
