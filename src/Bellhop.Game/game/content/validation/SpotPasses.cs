namespace Game.Content.Validation;

/// <summary>The states of a hotel in which a spot is used, and so must be reachable.</summary>
[Flags]
internal enum SpotPasses
{
    None = 0,

    /// <summary>A new game: area 1 and room 0 bought.</summary>
    Fresh = 1,

    /// <summary>Every area bought, no place bought beyond room 0: purchase spots of places.</summary>
    ForSale = 2,

    /// <summary>Every area and every place bought.</summary>
    AllBought = 4,
}
