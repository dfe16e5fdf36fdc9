namespace Game.Config;

/// <summary>
/// How upgradable places read their level tables: the next level's entry gives the upgrade
/// target and price, the current level's entry gives the working value. At the last level the
/// next level is the current one, so a maxed place reads both from its own entry.
/// </summary>
public static class LevelTable
{
    /// <summary>The level the next upgrade leads to; <paramref name="lvl"/> itself at the last level.</summary>
    public static int NextLevel(int lvl, int lvlCount) => IsLastLevel(lvl, lvlCount) ? lvl : lvl + 1;

    /// <summary>True when no level follows <paramref name="lvl"/> (also for a level beyond the table).</summary>
    public static bool IsLastLevel(int lvl, int lvlCount) => lvl + 1 >= lvlCount;

    /// <summary>The entry holding the upgrade target and price for a place at <paramref name="lvl"/>.</summary>
    public static T NextEntry<T>(IReadOnlyList<T> lvls, int lvl) => Entry(lvls, NextLevel(lvl, lvls.Count));

    /// <summary>The entry holding the working value of <paramref name="lvl"/>.</summary>
    public static T CurrentEntry<T>(IReadOnlyList<T> lvls, int lvl) => Entry(lvls, lvl);

    private static T Entry<T>(IReadOnlyList<T> lvls, int index)
    {
        // A saved level the table does not cover is a content fault; say so rather than index blindly.
        if ((uint)index >= (uint)lvls.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, "Level " + index + " is outside a level table of " + lvls.Count + " entries");
        }

        return lvls[index];
    }
}
