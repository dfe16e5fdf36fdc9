using Game.Platform;

namespace Game.Actors.Figures;

/// <summary>The colours of one figure. <see cref="Accent"/> is the kind's extra: cap band, tie, apron.</summary>
public readonly record struct FigureLook(
    Color Shirt,
    Color Trousers,
    Color Skin,
    Color Hair,
    Color Shoes,
    Color Accent,
    bool LongHair = false,
    bool ShortSleeves = false);
