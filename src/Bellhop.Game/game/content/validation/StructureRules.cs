/*
 * Walks a HotelLayout value by value and adds each broken rule to one Problems collector, under a
 * path that names the offending value. Checking goes on after a problem, so one run can report
 * many, and the caller reads the result from the collector because Check returns nothing. Shapes
 * of points, rectangles and walls are delegated to ShapeChecks, while the numbering, area and
 * starting-state rules are decided here. CheckAreas has to run before the checks of places, since
 * they look up their area in the dictionary it returns.
 */
using Game.Content.Geometry;
using Game.Content.Layout;
using Game.Platform.Navigation;

namespace Game.Content.Validation;

/// <summary>
/// The rules of a layout that need no walkable surface: the shape of every value, unique numbers, areas
/// that exist, and what a new game starts with (area 1 and room 0).
/// </summary>
internal static class StructureRules
{
    public static void Check(HotelLayout layout, Problems problems)
    {
        // Built on the same collector, so shape problems and the rules below are reported together
        // in the order of the walk.
        var shapes = new ShapeChecks(problems);
        shapes.NotEmpty("$.Name", layout.Name, "it is the hotel's name in the hotel list");
        shapes.Rect("$.Bounds", layout.Bounds);
        // Runs even when the rectangle check above has reported the bounds, so CheckSpan tests the
        // corners again before it reads them.
        CheckSpan(layout.Bounds, problems);
        CheckLooks(layout.Looks, shapes, problems);
        shapes.Variants("$.RoomVariants", layout.RoomVariants);
        shapes.Point("$.SpawnPoint", layout.SpawnPoint);
        shapes.Point("$.RemovalPoint", layout.RemovalPoint);
        for (int i = 0; i < layout.Grounds.Count; i++)
        {
            shapes.Rect(Problems.Index("$.Grounds", i), layout.Grounds[i]);
        }

        shapes.Furniture("$.Furniture", layout.Furniture);
        CheckReception(layout.Reception, shapes);

        // Filled before any place is checked: rooms, toilets, utilities, cleaners and the elevator
        // each name an area, and a lookup in a half-built dictionary would report areas that do
        // exist.
        var areas = CheckAreas(layout.Areas, shapes, problems);
        CheckRooms(layout.Rooms, areas, shapes, problems);
        CheckToilets(layout.Toilets, areas, shapes, problems);
        // A utility's config carries an area but no number, so there is no uniqueness check here,
        // unlike for rooms, toilets and cleaners.
        for (int i = 0; i < layout.Utilities.Count; i++)
        {
            string path = Problems.Index("$.Utilities", i);
            var utility = layout.Utilities[i];
            shapes.Walled(path, utility);
            AreaExists(path + ".Config.Area", utility.Config.Area, areas, problems);
            for (int s = 0; s < utility.Shelves.Count; s++)
            {
                string shelf = Problems.Index(path + ".Shelves", s);
                shapes.Point(shelf + ".Spot", utility.Shelves[s].Spot);
                shapes.Point(shelf + ".AimPoint", utility.Shelves[s].AimPoint);
            }
        }

        CheckCleaners(layout.Cleaners, areas, shapes, problems);
        // The elevator is optional: a null one is skipped without a problem.
        if (layout.Elevator is { } elevator)
        {
            shapes.Walled("$.Elevator", elevator);
            shapes.Point("$.Elevator.UseSpot", elevator.UseSpot);
            AreaExists("$.Elevator.Config.Area", elevator.Config.Area, areas, problems);
        }
    }

    // The walkable grid has a fixed cell size and a largest side.
    private static void CheckSpan(RectLayout bounds, Problems problems)
    {
        // The longest side the grid can cover, in layout units: cells per side times the size of a
        // cell. It follows both constants, so changing either moves this limit too.
        const float largest = NavCells.MaxCellsPerSide * NavGrid.CellSize;
        // The pair tests come first because the subtractions index both corners, and a corner with
        // too few numbers would throw instead of being reported. A side of exactly the largest
        // length passes, and two sides that are too long still give one problem, which prints
        // both.
        if (LayoutPoint.IsPair(bounds.Min) && LayoutPoint.IsPair(bounds.Max)
            && (bounds.Max[0] - bounds.Min[0] > largest || bounds.Max[1] - bounds.Min[1] > largest))
        {
            problems.Add("$.Bounds", "must span at most " + Problems.Number(largest) + " units a side (found "
                + Problems.Number(bounds.Max[0] - bounds.Min[0]) + " x " + Problems.Number(bounds.Max[1] - bounds.Min[1]) + ")");
        }
    }

    /// <summary>
    /// Looks must start at level 1 and rise strictly. Each is compared only with its neighbour
    /// before it, so levels 1, 5, 3, 4 report the 3 (not above 5) but not the 4 (above 3). An empty
    /// list adds nothing here.
    /// </summary>
    private static void CheckLooks(List<LookLayout> looks, ShapeChecks shapes, Problems problems)
    {
        for (int i = 0; i < looks.Count; i++)
        {
            string path = Problems.Index("$.Looks", i);
            var look = looks[i];
            if (i == 0 && look.MinLevel != 1)
            {
                problems.Add(path + ".MinLevel", "must be 1: the first look is the hotel's look from its first level (found " + look.MinLevel + ")");
            }
            else if (i > 0 && look.MinLevel <= looks[i - 1].MinLevel)
            {
                problems.Add(path + ".MinLevel", "must be above the previous look's " + looks[i - 1].MinLevel + " (found " + look.MinLevel + ")");
            }

            shapes.Colour(path + ".Floor", look.Floor);
            shapes.Colour(path + ".Wall", look.Wall);
            shapes.Colour(path + ".Trim", look.Trim);
            shapes.Colour(path + ".Accent", look.Accent);
            shapes.Colour(path + ".Grounds", look.Grounds);
        }
    }

    private static void CheckReception(ReceptionLayout reception, ShapeChecks shapes)
    {
        const string path = "$.Reception";
        shapes.Frame(path, reception);
        for (int i = 0; i < reception.Desks.Count; i++)
        {
            string desk = Problems.Index(path + ".Desks", i);
            shapes.Point(desk + ".Spot", reception.Desks[i].Spot);
            // A desk may have no receptionist position; only one that is given has its shape
            // checked.
            if (reception.Desks[i].Receptionist != null)
            {
                shapes.Point(desk + ".Receptionist", reception.Desks[i].Receptionist);
            }
        }

        for (int i = 0; i < reception.Line.Count; i++)
        {
            shapes.Point(Problems.Index(path + ".Line", i), reception.Line[i]);
        }

        shapes.Point(path + ".PurchaseSpot", reception.PurchaseSpot);
        shapes.Point(path + ".CashPile", reception.CashPile);
    }

    /// <summary>Area numbers with the index of the area that holds each.</summary>
    private static Dictionary<int, int> CheckAreas(List<AreaLayout> areas, ShapeChecks shapes, Problems problems)
    {
        // The first area with a number keeps the entry, because TryAdd leaves an existing key
        // alone. With numbers 1, 2, 2, 2 the areas at index 2 and 3 are both reported as repeating
        // the one at index 1.
        var numbers = new Dictionary<int, int>();
        for (int i = 0; i < areas.Count; i++)
        {
            string path = Problems.Index("$.Areas", i);
            int number = areas[i].Config.Number;
            if (!numbers.TryAdd(number, i))
            {
                problems.Add(path + ".Config.Number", "repeats area number " + number + " of " + Problems.Index("$.Areas", numbers[number]));
            }
        }

        // An empty list is not reported here; this rule speaks only when there are areas and none
        // of them is number 1.
        if (areas.Count > 0 && !numbers.ContainsKey(1))
        {
            problems.Add("$.Areas", "has no area 1: every hotel starts with area 1 bought");
        }

        // A second pass, because a hiding wall may name an area that comes later in the list.
        // Merged into the first loop, area 1 naming area 2 would be reported as naming a missing
        // area.
        for (int i = 0; i < areas.Count; i++)
        {
            string path = Problems.Index("$.Areas", i);
            var area = areas[i];
            for (int f = 0; f < area.Floors.Count; f++)
            {
                shapes.Rect(Problems.Index(path + ".Floors", f), area.Floors[f]);
            }

            shapes.Walls(path + ".Walls", area.Walls);
            for (int w = 0; w < area.HidingWalls.Count; w++)
            {
                string wall = Problems.Index(path + ".HidingWalls", w);
                shapes.Wall(wall, area.HidingWalls[w]);
                int other = area.HidingWalls[w].HideOnArea;
                // Tested before the existence check, which would let it through: the wall's own
                // area is in the dictionary by now.
                if (other == area.Config.Number)
                {
                    problems.Add(wall + ".HideOnArea", "names the wall's own area " + other + ": it must name the area on the other side");
                }
                else
                {
                    AreaExists(wall + ".HideOnArea", other, numbers, problems);
                }
            }

            shapes.Point(path + ".PurchaseSpot", area.PurchaseSpot);
        }

        return numbers;
    }

    private static void CheckRooms(List<RoomLayout> rooms, Dictionary<int, int> areas, ShapeChecks shapes, Problems problems)
    {
        // Numbers are compared among rooms only. Toilets and cleaners keep dictionaries of their
        // own, so room 0 and cleaner 0 can exist side by side.
        var numbers = new Dictionary<int, int>();
        for (int i = 0; i < rooms.Count; i++)
        {
            string path = Problems.Index("$.Rooms", i);
            var room = rooms[i];
            Unique(path + ".Config.Number", "room", room.Config.Number, i, "$.Rooms", numbers, problems);
            AreaExists(path + ".Config.Area", room.Config.Area, areas, problems);
            shapes.Walled(path, room);
            for (int b = 0; b < room.Beds.Count; b++)
            {
                string bed = Problems.Index(path + ".Beds", b);
                shapes.Pair(bed + ".At", room.Beds[b].At);
                shapes.QuarterTurn(bed + ".Yaw", room.Beds[b].Yaw);
                shapes.Size(bed + ".Size", room.Beds[b].Size);
                shapes.Point(bed + ".Spot", room.Beds[b].Spot);
            }

            shapes.Point(path + ".CustomerPoint.At", room.CustomerPoint.At);
            // Null means the room has no variants of its own, which is allowed.
            if (room.Variants != null)
            {
                shapes.Variants(path + ".Variants", room.Variants);
            }

            // Room 0 belongs to the hotel from the start, so it has two extra rules. They add to
            // the general ones: a room 0 in an area that does not exist gets one problem from
            // AreaExists and another from here.
            if (room.Config.Number == 0)
            {
                if (room.Config.Area != 1)
                {
                    problems.Add(path + ".Config.Area", "must be 1: room 0 is owned from the start, in area 1 (found " + room.Config.Area + ")");
                }

                if (room.Config.PurchaseProgressReward != 0)
                {
                    problems.Add(path + ".Config.PurchaseProgressReward", "must be 0: room 0 is owned from the start, so the reward is never granted and area 1's level could never be completed (found " + room.Config.PurchaseProgressReward + ")");
                }
            }
        }

        // Relies on Unique having recorded each room's number in the loop above. An empty room
        // list is not reported here.
        if (rooms.Count > 0 && !numbers.ContainsKey(0))
        {
            problems.Add("$.Rooms", "has no room 0: every hotel starts with room 0 bought");
        }
    }

    private static void CheckToilets(List<ToiletLayout> toilets, Dictionary<int, int> areas, ShapeChecks shapes, Problems problems)
    {
        var numbers = new Dictionary<int, int>();
        for (int i = 0; i < toilets.Count; i++)
        {
            string path = Problems.Index("$.Toilets", i);
            var toilet = toilets[i];
            Unique(path + ".Config.Number", "toilet block", toilet.Config.Number, i, "$.Toilets", numbers, problems);
            AreaExists(path + ".Config.Area", toilet.Config.Area, areas, problems);
            shapes.Walled(path, toilet);
            for (int c = 0; c < toilet.Cabins.Count; c++)
            {
                string cabin = Problems.Index(path + ".Cabins", c);
                var layout = toilet.Cabins[c];
                shapes.Point(cabin + ".Spot", layout.Spot);
                // The order matters: the height is read only after Point has accepted the value,
                // so a malformed point gets its shape problem and no height problem. The
                // comparison is exact, so a height of 0.01 is reported.
                if (shapes.Point(cabin + ".CustomerPoint", layout.CustomerPoint) && LayoutPoint.HeightOf(layout.CustomerPoint) != 0f)
                {
                    problems.Add(cabin + ".CustomerPoint", "must be at height 0: customers walk to a cabin at floor level (found " + Problems.Number(LayoutPoint.HeightOf(layout.CustomerPoint)) + ")");
                }

                shapes.Point(cabin + ".AimPoint", layout.AimPoint);
                shapes.Point(cabin + ".Door.At", layout.Door.At);
            }

            for (int l = 0; l < toilet.Line.Count; l++)
            {
                shapes.Point(Problems.Index(path + ".Line", l), toilet.Line[l]);
            }
        }
    }

    private static void CheckCleaners(List<CleanerLayout> cleaners, Dictionary<int, int> areas, ShapeChecks shapes, Problems problems)
    {
        // Gaps are allowed: cleaners numbered 0, 3 and 7 pass, since only repeats are reported.
        var numbers = new Dictionary<int, int>();
        for (int i = 0; i < cleaners.Count; i++)
        {
            string path = Problems.Index("$.Cleaners", i);
            var cleaner = cleaners[i];
            Unique(path + ".Config.Number", "cleaner", cleaner.Config.Number, i, "$.Cleaners", numbers, problems);
            AreaExists(path + ".Config.Area", cleaner.Config.Area, areas, problems);
            shapes.Point(path + ".Home.At", cleaner.Home.At);
            shapes.Point(path + ".PurchaseSpot", cleaner.PurchaseSpot);
        }
    }

    // The number is part of the place's saved identity, so two places of a kind must never share one.
    private static void Unique(string path, string kind, int number, int index, string list, Dictionary<int, int> numbers, Problems problems)
    {
        // Records the number as well as testing it, so call it once per place; a second call for
        // the same place would report it as its own duplicate. The index kept is that of the first
        // holder, which the message points back to.
        if (!numbers.TryAdd(number, index))
        {
            problems.Add(path, "repeats " + kind + " number " + number + " of " + Problems.Index(list, numbers[number]));
        }
    }

    /// <summary>
    /// Expects the complete dictionary from CheckAreas. Only the keys matter here, so an area whose
    /// number is repeated still counts as existing.
    /// </summary>
    private static void AreaExists(string path, int area, Dictionary<int, int> areas, Problems problems)
    {
        if (!areas.ContainsKey(area))
        {
            problems.Add(path, "names area " + area + ", which the hotel does not have");
        }
    }
}
