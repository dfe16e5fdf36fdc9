using Game.Content.Layout;
using Game.Places.Parts;
using Game.Platform;

namespace Game.Content.Looks;

/// <summary>The colours of one look of a hotel, from the hotel level it applies.</summary>
public sealed class LookPalette
{
    public LookPalette(int minLevel, Color floor, Color wall, Color trim, Color accent, Color grounds)
    {
        MinLevel = minLevel;
        Floor = floor;
        Wall = wall;
        Trim = trim;
        Accent = accent;
        Grounds = grounds;
    }

    public int MinLevel { get; }

    public Color Floor { get; }

    public Color Wall { get; }

    public Color Trim { get; }

    public Color Accent { get; }

    public Color Grounds { get; }

    /// <summary>The palette of a look the validator accepted.</summary>
    public static LookPalette Of(LookLayout look) => new(
        look.MinLevel,
        ColorText.Parse(look.Floor),
        ColorText.Parse(look.Wall),
        ColorText.Parse(look.Trim),
        ColorText.Parse(look.Accent),
        ColorText.Parse(look.Grounds));

    public Color ColorOf(LookRole role) => role switch
    {
        LookRole.Floor => Floor,
        // Place floors read as tiles: the area floor, lighter.
        LookRole.PlaceFloor => Color.Lerp(Floor, Color.White, 0.35f),
        LookRole.Wall => Wall,
        LookRole.WallLow => Trim,
        // A closed shell of a place for sale: the wall colour toward the trim, so it reads as not yet open.
        LookRole.Shell => Color.Lerp(Wall, Trim, 0.3f),
        LookRole.Trim => Trim,
        LookRole.Accent => Accent,
        LookRole.Grounds => Grounds,
        _ => Color.White,
    };
}
