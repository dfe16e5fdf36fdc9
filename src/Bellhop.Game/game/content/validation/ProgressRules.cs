using Game.Content.Layout;

namespace Game.Content.Validation;

/// <summary>
/// Whether a player can open the whole hotel. Plays the hotel's progress forward greedily: buys every area
/// whose level is reached, every place whose progress threshold is reached, every level up that progress
/// allows, and raises the hotel level by the thresholds the places' rewards make. Whatever this can never
/// reach, no player can; each such threshold is one error. The elevator waits for a level only served
/// customers lead to, so it is left out.
/// </summary>
internal static class ProgressRules
{
    public static void Check(HotelLayout layout, Problems problems)
    {
        var play = new ProgressPlay(layout);
        play.Run();

        for (int i = 0; i < layout.Areas.Count; i++)
        {
            if (!play.AreaBought[i])
            {
                problems.Add(Problems.Index("$.Areas", i) + ".Config.TargetLvl", "asks for hotel level " + layout.Areas[i].Config.TargetLvl
                    + ", but the hotel's places lead to level " + play.Level + " at most");
            }
        }

        for (int i = 0; i < layout.Rooms.Count; i++)
        {
            var room = layout.Rooms[i].Config;
            string path = Problems.Index("$.Rooms", i) + ".Config";
            if (play.IsAreaBought(room.Area))
            {
                Report(path, room.TargetPurchaseProgress, play.RoomLvl[i], room.Lvls, entry => entry.TargetUpdateProgress, play.Progress, problems);
            }
        }

        for (int i = 0; i < layout.Toilets.Count; i++)
        {
            var toilet = layout.Toilets[i].Config;
            if (play.IsAreaBought(toilet.Area) && !play.ToiletBought[i])
            {
                Unreached(Problems.Index("$.Toilets", i) + ".Config.TargetPurchaseProgress", toilet.TargetPurchaseProgress, play.Progress, problems);
            }
        }

        for (int i = 0; i < layout.Cleaners.Count; i++)
        {
            var cleaner = layout.Cleaners[i].Config;
            if (play.IsAreaBought(cleaner.Area))
            {
                Report(Problems.Index("$.Cleaners", i) + ".Config", cleaner.TargetPurchaseProgress, play.CleanerLvl[i], cleaner.Lvls, entry => entry.TargetUpdateProgress, play.Progress, problems);
            }
        }

        for (int i = 0; i < layout.Utilities.Count; i++)
        {
            var utility = layout.Utilities[i].Config;
            if (play.IsAreaBought(utility.Area) && !play.UtilityOpen[i])
            {
                Unreached(Problems.Index("$.Utilities", i) + ".Config.TargetPurchaseProgress", utility.TargetPurchaseProgress, play.Progress, problems);
            }
        }

        var reception = layout.Reception.Config;
        if (play.ReceptionLvl + 1 < reception.Lvls.Count)
        {
            int next = play.ReceptionLvl + 1;
            Unreached(Problems.Index("$.Reception.Config.Lvls", next) + ".TargetUpdateProgress", reception.Lvls[next].TargetUpdateProgress, play.Progress, problems);
        }
    }

    // A place that was never bought reports its purchase threshold; a bought one its first level out of reach.
    private static void Report<T>(string path, int purchaseTarget, int lvl, List<T> lvls, Func<T, int> target, long progress, Problems problems)
    {
        if (lvl < 0)
        {
            Unreached(path + ".TargetPurchaseProgress", purchaseTarget, progress, problems);
        }
        else if (lvl + 1 < lvls.Count)
        {
            Unreached(Problems.Index(path + ".Lvls", lvl + 1) + ".TargetUpdateProgress", target(lvls[lvl + 1]), progress, problems);
        }
    }

    private static void Unreached(string path, int target, long progress, Problems problems) =>
        problems.Add(path, "asks for " + target + " progress, but the hotel's places yield " + Problems.Number(progress) + " at most");
}
