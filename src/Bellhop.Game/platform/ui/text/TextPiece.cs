namespace Game.Platform.UI;

/// <summary>One laid-out run of a text on one line, in pixels from the text box's top-left corner at scale 1.</summary>
internal readonly record struct TextPiece(bool IsSprite, string Value, int SpriteIndex, float X, float Y, float Width, int Line);
