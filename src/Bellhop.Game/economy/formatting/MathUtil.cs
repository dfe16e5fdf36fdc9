namespace Utilities;

/// <summary>Shared arithmetic helpers and the money text of the HUDs.</summary>
public static class MathUtil
{
    /// <summary>Seed of the list shuffle; lists of equal length get the same permutation until it changes.</summary>
    public static int Seed { get; set; }

    /// <summary>Short money text ("1.2k", "2.15b").</summary>
    public static string NiceCash(int cash) => throw new NotImplementedException();
}
