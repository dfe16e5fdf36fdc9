/*
 * Builds a dictionary of level thresholds keyed by array position. LevelView builds it once, reads
 * upgrade_exp by current level and derives the highest level from the entry count.
 */
namespace Game.Level;

/// <summary>The fixed table of level thresholds used for levels beyond a hotel's areas.</summary>
internal static class LevelTable
{
    /// <summary>
    /// The position is the key, so inserting or removing a value shifts every later threshold and
    /// moves LevelView.MaxLevels, now 122 entries plus 1. Values need not rise: key 105 holds 4880,
    /// key 106 holds 4800.
    /// </summary>
    private static readonly int[] _upgradeExp =
    {
        3, 6, 9, 12, 16, 20, 25, 30, 30, 51, 58, 65, 75, 85, 95, 110, 125, 140, 150, 160, 170, 180, 190, 200, 210,
        220, 230, 250, 260, 280, 310, 340, 370, 390, 400, 420, 440, 480, 490, 520, 550, 590, 600, 640, 680, 680,
        680, 790, 830, 850, 900, 950, 970, 1020, 1080, 1130, 1150, 1200, 1280, 1290, 1350, 1420, 1490, 1510, 1580,
        1650, 1680, 1760, 1840, 1920, 1940, 1970, 2050, 2080, 2170, 2260, 2360, 2390, 2480, 2580, 2690, 2720, 2830,
        2930, 3000, 3080, 3200, 3300, 3350, 3500, 3600, 3640, 3780, 3900, 4050, 4140, 4280, 4400, 4460, 4620, 4800,
        4820, 4840, 4850, 4860, 4880, 4800, 4800, 4800, 4800, 4900, 5000, 5100, 5200, 5300, 5400, 5500, 5600, 5700,
        5800, 8800, 88800,
    };

    public static Dictionary<int, LevelExpClass> Build()
    {
        var table = new Dictionary<int, LevelExpClass>(_upgradeExp.Length);
        for (var key = 0; key < _upgradeExp.Length; key++)
        {
            // Clamped to 1 through 100 while the key stays unique: keys 0 and 1 both give 1, keys
            // 100 to 121 all give 100.
            var lv = key == 0 ? 1 : key > 100 ? 100 : key;
            table.Add(key, new LevelExpClass(lv, _upgradeExp[key], Bonus(key)));
        }

        return table;
    }

    // The bonus column has no reader; it rises from 10 to 500, reached at key 81.
    private static float Bonus(int key) => key >= 81 ? 500f : 10f + (490f * key / 81f);
}
