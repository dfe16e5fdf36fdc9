/*
 * Holds the fixed colour tables that dress figures, one array of schemes per FigureKind, and picks
 * a scheme by number. FigureBuilder.Build passes a kind and a look index to For, which gets the
 * kind's array from Of and wraps the index into it. Count reads its length through the same
 * switch, so the two agree on how many schemes a kind has. The tables are built once, when the
 * type is initialised, and the code here only reads them afterwards.
 */
using Game.Platform;

namespace Game.Actors.Figures;

/// <summary>The colour schemes of every kind of figure: warm, saturated clothes that read from above.</summary>
public static class FigureLooks
{
    /// <summary>
    /// Static initialisers run in textual order, so these shared colours must stay above the arrays
    /// that use them; moved below, they would be copied in as default colours.
    /// </summary>
    private static readonly Color _skinLight = Color.FromRgb(243, 204, 170);
    private static readonly Color _skinFair = Color.FromRgb(236, 188, 156);
    private static readonly Color _skinTan = Color.FromRgb(220, 168, 122);
    private static readonly Color _skinMedium = Color.FromRgb(196, 136, 94);
    private static readonly Color _skinBrown = Color.FromRgb(141, 94, 62);
    private static readonly Color _skinDeep = Color.FromRgb(98, 64, 44);
    private static readonly Color _shoesDark = Color.FromRgb(42, 36, 34);
    private static readonly Color _shoesBrown = Color.FromRgb(92, 58, 36);

    /// <summary>
    /// Arguments run shirt, trousers, skin, hair, shoes, accent. FigureBuilder adds no extras to a
    /// customer, so the white accent is not drawn.
    /// </summary>
    private static readonly FigureLook[] _customers =
    {
        new(Color.FromRgb(38, 166, 154), Color.FromRgb(44, 62, 96), _skinLight, Color.FromRgb(104, 68, 36), _shoesDark, Color.White),
        new(Color.FromRgb(236, 178, 56), Color.FromRgb(72, 72, 82), _skinMedium, Color.FromRgb(30, 28, 32), _shoesBrown, Color.White, ShortSleeves: true),
        new(Color.FromRgb(234, 104, 108), Color.FromRgb(64, 98, 152), _skinBrown, Color.FromRgb(24, 22, 26), _shoesDark, Color.White, LongHair: true),
        new(Color.FromRgb(152, 118, 206), Color.FromRgb(176, 152, 108), _skinFair, Color.FromRgb(228, 190, 108), _shoesBrown, Color.White, LongHair: true),
        new(Color.FromRgb(128, 190, 76), Color.FromRgb(104, 76, 54), _skinTan, Color.FromRgb(150, 72, 38), _shoesDark, Color.White, ShortSleeves: true),
        new(Color.FromRgb(104, 168, 232), Color.FromRgb(54, 54, 62), _skinDeep, Color.FromRgb(48, 44, 42), _shoesDark, Color.White),
        new(Color.FromRgb(242, 138, 58), Color.FromRgb(96, 106, 60), _skinMedium, Color.FromRgb(176, 176, 180), _shoesBrown, Color.White),
        new(Color.FromRgb(238, 236, 226), Color.FromRgb(124, 40, 58), _skinLight, Color.FromRgb(184, 82, 42), _shoesDark, Color.White, LongHair: true),
    };

    /// <summary>
    /// With a single scheme, every look index wraps to 0.
    /// </summary>
    private static readonly FigureLook[] _players =
    {
        new(Color.FromRgb(204, 36, 42), Color.FromRgb(36, 34, 42), _skinFair, Color.FromRgb(74, 46, 30), _shoesDark, Color.FromRgb(236, 184, 52)),
    };

    /// <summary>
    /// The blazer, trousers and tie colours repeat in each entry as a uniform; only skin and hair
    /// differ.
    /// </summary>
    private static readonly FigureLook[] _receptionists =
    {
        new(Color.FromRgb(38, 56, 104), Color.FromRgb(30, 36, 62), _skinTan, Color.FromRgb(62, 40, 28), _shoesDark, Color.FromRgb(192, 40, 52), LongHair: true),
        new(Color.FromRgb(38, 56, 104), Color.FromRgb(30, 36, 62), _skinBrown, Color.FromRgb(24, 22, 26), _shoesDark, Color.FromRgb(192, 40, 52)),
        new(Color.FromRgb(38, 56, 104), Color.FromRgb(30, 36, 62), _skinLight, Color.FromRgb(214, 170, 92), _shoesDark, Color.FromRgb(192, 40, 52), LongHair: true),
    };

    /// <summary>
    /// FigureBuilder colours a cleaner's hair with Shirt, as a headscarf, so editing the hair
    /// colour here does not change the built figure.
    /// </summary>
    private static readonly FigureLook[] _cleaners =
    {
        new(Color.FromRgb(92, 162, 120), Color.FromRgb(84, 88, 98), _skinMedium, Color.FromRgb(40, 34, 30), _shoesDark, Color.FromRgb(244, 242, 234), ShortSleeves: true),
        new(Color.FromRgb(96, 148, 204), Color.FromRgb(84, 88, 98), _skinLight, Color.FromRgb(160, 96, 48), _shoesDark, Color.FromRgb(244, 242, 234), ShortSleeves: true),
        new(Color.FromRgb(174, 128, 192), Color.FromRgb(84, 88, 98), _skinDeep, Color.FromRgb(28, 26, 28), _shoesDark, Color.FromRgb(244, 242, 234), ShortSleeves: true),
        new(Color.FromRgb(232, 148, 108), Color.FromRgb(84, 88, 98), _skinTan, Color.FromRgb(92, 60, 36), _shoesDark, Color.FromRgb(244, 242, 234), ShortSleeves: true),
    };

    /// <summary>
    /// A read-only view over the array, without a copy; positions match the indices For accepts
    /// before wrapping.
    /// </summary>
    public static ReadOnlySpan<FigureLook> Customers => _customers;

    public static ReadOnlySpan<FigureLook> Players => _players;

    public static ReadOnlySpan<FigureLook> Receptionists => _receptionists;

    public static ReadOnlySpan<FigureLook> Cleaners => _cleaners;

    /// <summary>Number of schemes of a kind.</summary>
    public static int Count(FigureKind kind) => Of(kind).Length;

    /// <summary>The scheme at <paramref name="index"/> of a kind, wrapping around in both directions.</summary>
    public static FigureLook For(FigureKind kind, int index)
    {
        FigureLook[] looks = Of(kind);
        // The remainder keeps the sign of index, so it can be negative: with 8 customers, 10 gives
        // 2 and -1 gives -1. An empty table would throw a division by zero here.
        int wrapped = index % looks.Length;
        // Adding the length once is enough, as the remainder lies above -Length: -1 becomes 7,
        // while -8 already gave 0.
        return looks[wrapped < 0 ? wrapped + looks.Length : wrapped];
    }

    /// <summary>
    /// Returns the shared array itself, so it stays private. A new FigureKind needs an arm here, or
    /// Count and For throw for it.
    /// </summary>
    private static FigureLook[] Of(FigureKind kind) => kind switch
    {
        FigureKind.Player => _players,
        FigureKind.Customer => _customers,
        FigureKind.Receptionist => _receptionists,
        FigureKind.Cleaner => _cleaners,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Unknown figure kind."),
    };
}
