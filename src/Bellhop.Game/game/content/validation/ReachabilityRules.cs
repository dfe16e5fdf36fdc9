using System.Numerics;
using Game.Content.Geometry;
using Game.Content.Layout;
using Game.Platform.Navigation;

namespace Game.Content.Validation;

/// <summary>
/// Every spot must lie on the walkable surface and be joined to the spawn point in the states of the hotel in
/// which it is used: a new game, every area bought with the places still for sale, everything bought; and
/// each area's purchase spot with the areas numbered below it bought. A spot inside or too close to a wall
/// or a piece of furniture is off the surface. Each spot is reported once, in the first state that fails it.
/// </summary>
internal static class ReachabilityRules
{
    private const string FreshState = "in a new game (area 1 and room 0 bought)";
    private const string ForSaleState = "with every area bought and the places not yet bought";
    private const string AllBoughtState = "with every area and place bought";

    public static void Check(HotelLayout layout, Problems problems)
    {
        var navigation = HotelNavigation.Build(layout);
        var spawn = LayoutPoint.ToVector(layout.SpawnPoint);
        var spots = SpotList.Collect(layout);
        var reported = new HashSet<string>(StringComparer.Ordinal);

        if (!navigation.Grid.IsWalkable(spawn))
        {
            problems.Add("$.SpawnPoint", "is off the walkable surface " + FreshState + ": customers appear there");
            return;
        }

        if (!navigation.Grid.IsReachable(spawn, Vector3.Zero))
        {
            problems.Add("$", "puts the player's start, the world origin [0, 0], "
                + (navigation.Grid.IsWalkable(Vector3.Zero) ? "out of reach of the spawn point " : "off the walkable surface ") + FreshState);
        }

        CheckPass(navigation.Grid, spawn, spots, SpotPasses.Fresh, FreshState, reported, problems);

        SetAreas(navigation, layout, _ => true);
        CheckPass(navigation.Grid, spawn, spots, SpotPasses.ForSale, ForSaleState, reported, problems);

        navigation.SetEverythingBought();
        CheckPass(navigation.Grid, spawn, spots, SpotPasses.AllBought, AllBoughtState, reported, problems);

        for (int i = 0; i < layout.Areas.Count; i++)
        {
            int number = layout.Areas[i].Config.Number;
            if (number == 1)
            {
                continue;
            }

            SetAreas(navigation, layout, area => area < number);
            var spot = new SpotCheck(Problems.Index("$.Areas", i) + ".PurchaseSpot", LayoutPoint.ToVector(layout.Areas[i].PurchaseSpot), SpotPasses.None);
            Check(navigation.Grid, spawn, spot, "with the areas numbered below " + number + " bought", reported, problems);
        }
    }

    private static void SetAreas(HotelNavigation navigation, HotelLayout layout, Func<int, bool> bought)
    {
        foreach (var area in layout.Areas)
        {
            navigation.SetAreaBought(area.Config.Number, bought(area.Config.Number));
        }
    }

    private static void CheckPass(NavGrid grid, Vector3 spawn, List<SpotCheck> spots, SpotPasses pass, string state, HashSet<string> reported, Problems problems)
    {
        if (!grid.IsWalkable(spawn))
        {
            if (reported.Add("$.SpawnPoint"))
            {
                problems.Add("$.SpawnPoint", "is off the walkable surface " + state + ": customers appear there");
            }

            return;
        }

        foreach (var spot in spots)
        {
            if ((spot.Passes & pass) != 0)
            {
                Check(grid, spawn, spot, state, reported, problems);
            }
        }
    }

    private static void Check(NavGrid grid, Vector3 spawn, SpotCheck spot, string state, HashSet<string> reported, Problems problems)
    {
        if (reported.Contains(spot.Path))
        {
            return;
        }

        if (!grid.IsWalkable(spot.Point))
        {
            reported.Add(spot.Path);
            problems.Add(spot.Path, "is off the walkable surface " + state + ": inside or too close to a wall or furniture, or off every floor");
        }
        else if (!grid.IsReachable(spawn, spot.Point))
        {
            reported.Add(spot.Path);
            problems.Add(spot.Path, "cannot be reached from the spawn point " + state);
        }
    }
}
