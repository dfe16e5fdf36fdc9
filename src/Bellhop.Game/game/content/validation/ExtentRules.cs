/*
 * Reports each part of a layout whose world rectangle sticks out of the hotel's bounds by more
 * than a small margin. Check walks the layout and hands every shape to Inside, which does the one
 * comparison and adds at most one problem per shape. Shapes given relative to a place are first
 * turned into world coordinates by that place's PlaceFrame, while grounds, area floors and area
 * walls are already in world coordinates. Nothing is changed but the Problems list, whose lines
 * follow the order of the walk.
 */
using Game.Content.Geometry;
using Game.Content.Layout;
using Game.Platform.Navigation;

namespace Game.Content.Validation;

/// <summary>Floors, walls, beds and furniture must stand within the hotel's bounds (outer walls may reach a little past them).</summary>
internal static class ExtentRules
{
    // An outer wall on the edge of the bounds sticks out by half its thickness; allow a little more.
    private const float Margin = 1f;

    /// <summary>
    /// Reads the layout's arrays without testing their shape here, and adds lines to problems
    /// rather than stopping at the first one, so a single run lists every shape that is out of
    /// bounds.
    /// </summary>
    public static void Check(HotelLayout layout, Problems problems)
    {
        var bounds = LayoutRects.Of(layout.Bounds);
        var world = PlaceFrame.World;
        for (int i = 0; i < layout.Grounds.Count; i++)
        {
            Inside(Problems.Index("$.Grounds", i), LayoutRects.Of(layout.Grounds[i]), bounds, problems);
        }

        Furniture("$.Furniture", world, layout.Furniture, bounds, problems);
        // Reception furniture is placed relative to the reception, so it needs the reception's
        // frame; with the world frame it would be measured near the origin.
        Furniture("$.Reception.Furniture", PlaceFrame.Of(layout.Reception), layout.Reception.Furniture, bounds, problems);
        for (int i = 0; i < layout.Areas.Count; i++)
        {
            string path = Problems.Index("$.Areas", i);
            var area = layout.Areas[i];
            for (int f = 0; f < area.Floors.Count; f++)
            {
                Inside(Problems.Index(path + ".Floors", f), LayoutRects.Of(area.Floors[f]), bounds, problems);
            }

            // Area walls go through the same helper as the walls of places, so they are given the
            // world frame.
            Walls(path + ".Walls", world, area.Walls, bounds, problems);
            Walls(path + ".HidingWalls", world, area.HidingWalls, bounds, problems);
        }

        for (int i = 0; i < layout.Rooms.Count; i++)
        {
            string path = Problems.Index("$.Rooms", i);
            var room = layout.Rooms[i];
            Place(path, room, room.WallsPurchased, bounds, problems);
            var frame = PlaceFrame.Of(room);
            for (int b = 0; b < room.Beds.Count; b++)
            {
                // Beds belong to rooms alone, so they are checked here and not in Place, with the
                // room's own frame.
                Inside(Problems.Index(path + ".Beds", b), LayoutRects.Bed(frame, room.Beds[b]), bounds, problems);
            }
        }

        for (int i = 0; i < layout.Toilets.Count; i++)
        {
            Place(Problems.Index("$.Toilets", i), layout.Toilets[i], layout.Toilets[i].WallsPurchased, bounds, problems);
        }

        for (int i = 0; i < layout.Utilities.Count; i++)
        {
            // Utilities are passed without a list of purchased walls, and the null makes Place
            // skip that step.
            Place(Problems.Index("$.Utilities", i), layout.Utilities[i], null, bounds, problems);
        }

        if (layout.Elevator is { } elevator)
        {
            Place("$.Elevator", elevator, elevator.WallsPurchased, bounds, problems);
        }
    }

    /// <summary>
    /// Covers what rooms, toilets, utilities and the elevator share: footprint, hidden walls,
    /// outside walls and furniture, plus purchased walls when the caller has them.
    /// </summary>
    private static void Place(string path, WalledLayout place, List<WallLayout>? purchased, NavRect bounds, Problems problems)
    {
        var frame = PlaceFrame.Of(place);
        Inside(path + ".Size", LayoutRects.Footprint(place), bounds, problems);
        Walls(path + ".WallsHidden", frame, place.WallsHidden, bounds, problems);
        Walls(path + ".OutsideWalls", frame, place.OutsideWalls, bounds, problems);
        if (purchased != null)
        {
            Walls(path + ".WallsPurchased", frame, purchased, bounds, problems);
        }

        Furniture(path + ".Furniture", frame, place.Furniture, bounds, problems);
    }

    /// <summary>
    /// Generic because a List of a derived wall type cannot be passed as a List of WallLayout.
    /// </summary>
    private static void Walls<T>(string path, PlaceFrame frame, List<T> walls, NavRect bounds, Problems problems)
        where T : WallLayout
    {
        for (int i = 0; i < walls.Count; i++)
        {
            Inside(Problems.Index(path, i), WallShape.Of(walls[i]).WorldRect(frame), bounds, problems);
        }
    }

    private static void Furniture(string path, PlaceFrame frame, List<FurnitureLayout> furniture, NavRect bounds, Problems problems)
    {
        for (int i = 0; i < furniture.Count; i++)
        {
            Inside(Problems.Index(path, i), LayoutRects.Furniture(frame, furniture[i]), bounds, problems);
        }
    }

    private static void Inside(string path, NavRect rect, NavRect bounds, Problems problems)
    {
        // Touching the limit is still allowed. With bounds ending at X = 20, a wall reaching 21
        // passes and one reaching 21.5 is reported. A shape over several edges still gives one
        // line.
        if (rect.MinX < bounds.MinX - Margin || rect.MinZ < bounds.MinZ - Margin || rect.MaxX > bounds.MaxX + Margin || rect.MaxZ > bounds.MaxZ + Margin)
        {
            problems.Add(path, "reaches outside the hotel's Bounds");
        }
    }
}
