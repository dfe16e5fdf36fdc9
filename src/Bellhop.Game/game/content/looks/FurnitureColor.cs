using Game.Places.Parts;
using Game.Platform;

namespace Game.Content.Looks;

/// <summary>The colour text of a piece of furniture: a look role that follows the hotel level, or a fixed "#RRGGBB".</summary>
internal static class FurnitureColor
{
    public static bool TryParse(string? text, out LookRole role, out Color fixedColor)
    {
        fixedColor = Color.White;
        role = text switch
        {
            "Trim" => LookRole.Trim,
            "Accent" => LookRole.Accent,
            "Wall" => LookRole.Wall,
            "Floor" => LookRole.Floor,
            _ => LookRole.Fixed,
        };

        return role != LookRole.Fixed || ColorText.TryParse(text, out fixedColor);
    }
}
