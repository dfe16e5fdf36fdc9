using System.Globalization;
using Game.Platform.Scenes;

namespace Utilities;

/// <summary>Shared arithmetic helpers and the money text of the HUDs.</summary>
public static class MathUtil
{
    private static readonly string[] _cashSuffixes = { "", "k", "m", "b" };
    private static readonly float[] _thousandPowers = { 1f, 1e3f, 1e6f, 1e9f };

    /// <summary>
    /// Seed of the list shuffle of the game running on this thread (each game has its own, 0 until set); lists of
    /// equal length get the same permutation until it changes.
    /// </summary>
    public static int Seed
    {
        get => World.Current?.GetShared<ShuffleSeed>()?.Value ?? 0;
        set
        {
            var world = World.Current ?? throw new InvalidOperationException("No game is running on this thread: its seed cannot be set.");
            var seed = world.GetShared<ShuffleSeed>();
            if (seed == null)
            {
                seed = new ShuffleSeed();
                world.SetShared(seed);
            }

            seed.Value = value;
        }
    }

    /// <summary>Short money text ("1.2k", "2.15b").</summary>
    /// <remarks>Runs every frame for the wallet and the price labels, so only the result string is allocated.</remarks>
    public static string NiceCash(int cash)
    {
        if (cash == 0)
        {
            return "0";
        }

        long absolute = Math.Abs((long)cash);
        int digits = DigitCount(absolute);
        if (digits <= 3)
        {
            return cash.ToString(CultureInfo.InvariantCulture);
        }

        // Single precision on purpose: 999999 reads as 999.999k and shows as "1000.0k".
        int magnitude = (int)(MathF.Log10(absolute) / 3f);
        float scaled = cash / _thousandPowers[magnitude];

        Span<char> buffer = stackalloc char[32];
        scaled.TryFormat(buffer, out int written, digits <= 6 ? "F1" : "F2", CultureInfo.InvariantCulture);
        string suffix = _cashSuffixes[magnitude];
        suffix.AsSpan().CopyTo(buffer[written..]);
        return new string(buffer[..(written + suffix.Length)]);
    }

    private static int DigitCount(long value)
    {
        int digits = 1;
        while (value >= 10)
        {
            value /= 10;
            digits++;
        }

        return digits;
    }
}
