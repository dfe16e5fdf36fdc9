namespace Game.Platform.Scenes;

/// <summary>A parsed piece of rich text: plain text, or an inline icon from a sprite tag.</summary>
public readonly record struct TextSegment(bool IsSprite, string Value, int SpriteIndex)
{
    public static TextSegment Plain(string text) => new(false, text, 0);

    public static TextSegment Sprite(string name, int index) => new(true, name, index);
}
