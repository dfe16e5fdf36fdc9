/*
 * Simulates the fastest possible progress through a hotel to find what can be reached at all. The
 * constructor sums the rewards of each area and sets the starting state; Run then repeats the
 * buying steps until a whole pass changes nothing. Progress is only compared with thresholds and
 * never spent, so buying one thing does not put off another. After Run the public arrays, which
 * share their indexes with the layout's lists, hold the final state for ProgressRules to read.
 */
using Game.Content.Layout;
using Game.Level;

namespace Game.Content.Validation;

/// <summary>The greedy play-through of a hotel's progress (see <see cref="ProgressRules"/>).</summary>
internal sealed class ProgressPlay
{
    // Customers served by receptionists earn progress from this hotel level on, without limit.
    private const int ServedProgressLevel = 8;
    private const long Unbounded = long.MaxValue / 4;

    private readonly HotelLayout _layout;
    private readonly Dictionary<int, long> _areaTotals = new();

    /// <summary>
    /// Every area number named by a room or toilet must exist among the areas, or the lookup in the
    /// totals throws.
    /// </summary>
    public ProgressPlay(HotelLayout layout)
    {
        _layout = layout;
        AreaBought = new bool[layout.Areas.Count];
        RoomLvl = new int[layout.Rooms.Count];
        ToiletBought = new bool[layout.Toilets.Count];
        CleanerLvl = new int[layout.Cleaners.Count];
        UtilityOpen = new bool[layout.Utilities.Count];
        // -1 means not bought, since 0 is already the first level of a bought room or cleaner.
        Array.Fill(RoomLvl, -1);
        Array.Fill(CleanerLvl, -1);

        foreach (var area in layout.Areas)
        {
            _areaTotals[area.Config.Number] = 0;
        }

        foreach (var room in layout.Rooms)
        {
            var config = room.Config;
            // The first level comes with the purchase, so only the later ones pay the update
            // reward: 10 for buying, 5 per update and 3 levels give 10 + 5 * 2 = 20. The cast
            // makes the product a long, so it cannot overflow an int.
            _areaTotals[config.Area] += config.PurchaseProgressReward + ((long)config.UpdateProgressReward * (config.Lvls.Count - 1));
        }

        foreach (var toilet in layout.Toilets)
        {
            _areaTotals[toilet.Config.Area] += toilet.Config.PurchaseProgressReward;
        }

        for (int i = 0; i < layout.Areas.Count; i++)
        {
            AreaBought[i] = layout.Areas[i].Config.Number == 1;
        }

        for (int i = 0; i < layout.Rooms.Count; i++)
        {
            // Room 0 is owned from the start and is set directly, without Gain, so Progress still
            // begins at 0.
            if (layout.Rooms[i].Config.Number == 0)
            {
                RoomLvl[i] = 0;
            }
        }
    }

    public int Level { get; private set; } = 1;

    public long Progress { get; private set; }

    public bool[] AreaBought { get; }

    public int[] RoomLvl { get; }

    public bool[] ToiletBought { get; }

    public int[] CleanerLvl { get; }

    public bool[] UtilityOpen { get; }

    public int ReceptionLvl { get; private set; }

    /// <summary>
    /// Looks an area up by its number, not its index. The first match decides, and an unknown
    /// number counts as not bought.
    /// </summary>
    public bool IsAreaBought(int number)
    {
        for (int i = 0; i < _layout.Areas.Count; i++)
        {
            if (_layout.Areas[i].Config.Number == number)
            {
                return AreaBought[i];
            }
        }

        return false;
    }

    /// <summary>
    /// Ends because purchases and levels only move forward and each has an upper limit.
    /// </summary>
    public void Run()
    {
        bool changed = true;
        while (changed)
        {
            // The single | runs all seven steps in each pass. With || the first step that changed
            // something would skip the rest of that pass.
            changed = BuyAreas() | BuyRooms() | BuyToilets() | BuyCleaners() | OpenUtilities() | UpgradeReception() | RaiseLevel();
        }
    }

    private bool BuyAreas()
    {
        bool changed = false;
        for (int i = 0; i < AreaBought.Length; i++)
        {
            if (!AreaBought[i] && _layout.Areas[i].Config.TargetLvl <= Level)
            {
                AreaBought[i] = changed = true;
            }
        }

        return changed;
    }

    private bool BuyRooms()
    {
        bool changed = false;
        for (int i = 0; i < RoomLvl.Length; i++)
        {
            var config = _layout.Rooms[i].Config;
            if (RoomLvl[i] < 0 && IsAreaBought(config.Area) && config.TargetPurchaseProgress <= Progress)
            {
                RoomLvl[i] = 0;
                Gain(config.PurchaseProgressReward);
                changed = true;
            }

            // Runs straight after a purchase too, and each reward may unlock the next level at
            // once. It stops at the first level out of reach, even if a later one asks for less.
            // The threshold of entry 0 is never read.
            while (RoomLvl[i] >= 0 && RoomLvl[i] + 1 < config.Lvls.Count && config.Lvls[RoomLvl[i] + 1].TargetUpdateProgress <= Progress)
            {
                RoomLvl[i]++;
                Gain(config.UpdateProgressReward);
                changed = true;
            }
        }

        return changed;
    }

    private bool BuyToilets()
    {
        bool changed = false;
        for (int i = 0; i < ToiletBought.Length; i++)
        {
            var config = _layout.Toilets[i].Config;
            if (!ToiletBought[i] && IsAreaBought(config.Area) && config.TargetPurchaseProgress <= Progress)
            {
                ToiletBought[i] = changed = true;
                Gain(config.PurchaseProgressReward);
            }
        }

        return changed;
    }

    /// <summary>
    /// Cleaners follow the same steps as rooms but give no progress.
    /// </summary>
    private bool BuyCleaners()
    {
        bool changed = false;
        for (int i = 0; i < CleanerLvl.Length; i++)
        {
            var config = _layout.Cleaners[i].Config;
            if (CleanerLvl[i] < 0 && IsAreaBought(config.Area) && config.TargetPurchaseProgress <= Progress)
            {
                CleanerLvl[i] = 0;
                changed = true;
            }

            while (CleanerLvl[i] >= 0 && CleanerLvl[i] + 1 < config.Lvls.Count && config.Lvls[CleanerLvl[i] + 1].TargetUpdateProgress <= Progress)
            {
                CleanerLvl[i]++;
                changed = true;
            }
        }

        return changed;
    }

    private bool OpenUtilities()
    {
        bool changed = false;
        for (int i = 0; i < UtilityOpen.Length; i++)
        {
            var config = _layout.Utilities[i].Config;
            if (!UtilityOpen[i] && IsAreaBought(config.Area) && config.TargetPurchaseProgress <= Progress)
            {
                UtilityOpen[i] = changed = true;
            }
        }

        return changed;
    }

    /// <summary>
    /// The reception starts at level 0 without a purchase, so only entries from 1 on are tested.
    /// With an empty list it stays at 0.
    /// </summary>
    private bool UpgradeReception()
    {
        var lvls = _layout.Reception.Config.Lvls;
        bool changed = false;
        while (ReceptionLvl + 1 < lvls.Count && lvls[ReceptionLvl + 1].TargetUpdateProgress <= Progress)
        {
            ReceptionLvl++;
            changed = true;
        }

        return changed;
    }

    private bool RaiseLevel()
    {
        bool changed = false;
        // The fixed table has one entry per step up, so the highest level is one more than its
        // count.
        int maxLevels = LevelView.TotalLevelTable.Count + 1;
        while (Level < maxLevels && MaxProgress(Level) <= Progress)
        {
            Level++;
            changed = true;
        }

        var lvls = _layout.Reception.Config.Lvls;
        // An empty level list is ruled out before the index is used, as Math.Min would otherwise
        // give -1.
        bool served = Level >= ServedProgressLevel && lvls.Count > 0 && lvls[Math.Min(ReceptionLvl, lvls.Count - 1)].ReceptionistCount >= 1;
        // The test against Unbounded lets the jump count as a change only once; without it Run
        // would loop forever.
        if (served && Progress < Unbounded)
        {
            Progress = Unbounded;
            changed = true;
        }

        return changed;
    }

    private void Gain(int reward) => Progress = Math.Min(Unbounded, Progress + reward);

    // The level thresholds as the level view makes them: the areas' totals up to the level, then the fixed table.
    private long MaxProgress(int level)
    {
        // Example with area totals 1: 100 and 2: 200. Level 1 needs 100 and level 2 needs 300.
        // Level 3 is past the two areas, so the table decides: a need of 250 is below 300 and is
        // added to give 550, while a need of 400 is used as it is.
        long sum = 0;
        foreach (var (number, total) in _areaTotals)
        {
            if (number <= level)
            {
                sum += total;
            }
        }

        if (_areaTotals.Count < level)
        {
            long need = LevelView.GetLevelUpExpNeed(level);
            return need < sum ? sum + need : need;
        }

        return sum;
    }
}
