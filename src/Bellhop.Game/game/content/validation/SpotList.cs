/*
 * Builds the flat list of spots that ReachabilityRules tests against the walkable surface. Collect
 * goes through the layout place by place, and Add turns each point into world coordinates with the
 * frame of the place it belongs to. The passes stored with a spot say in which states of the hotel
 * it is tested. Purchase spots of areas are not in the list, because ReachabilityRules tests each
 * of them in a state of its own.
 */
using Game.Content.Geometry;
using Game.Content.Layout;

namespace Game.Content.Validation;

/// <summary>Every spot a figure walks to or the player stands on, in world coordinates.</summary>
internal static class SpotList
{
    /// <summary>
    /// The passes are flags, and a spot is tested in every state whose flag it carries.
    /// </summary>
    private const SpotPasses Always = SpotPasses.Fresh | SpotPasses.ForSale | SpotPasses.AllBought;
    /// <summary>
    /// Within this class the bare name ForSale means two passes, for sale and all bought, unlike
    /// SpotPasses.ForSale, which is one flag. Such a spot is skipped in a new game.
    /// </summary>
    private const SpotPasses ForSale = SpotPasses.ForSale | SpotPasses.AllBought;
    private const SpotPasses Bought = SpotPasses.AllBought;

    /// <summary>
    /// The order of the list is the order of the errors within a pass. Paths must stay unique,
    /// since ReachabilityRules uses them to report a spot only once.
    /// </summary>
    public static List<SpotCheck> Collect(HotelLayout layout)
    {
        var spots = new List<SpotCheck>();
        var world = PlaceFrame.World;
        Add(spots, "$.RemovalPoint", world, layout.RemovalPoint, Always);

        var reception = layout.Reception;
        var frame = PlaceFrame.Of(reception);
        for (int i = 0; i < reception.Desks.Count; i++)
        {
            string desk = Problems.Index("$.Reception.Desks", i);
            // Desk spots, the line and the reception's own spots are tested from a new game on;
            // only the receptionists' places wait for the last state.
            Add(spots, desk + ".Spot", frame, reception.Desks[i].Spot, Always);
            if (reception.Desks[i].Receptionist is { } receptionist)
            {
                Add(spots, desk + ".Receptionist", frame, receptionist, Bought);
            }
        }

        for (int i = 0; i < reception.Line.Count; i++)
        {
            Add(spots, Problems.Index("$.Reception.Line", i), frame, reception.Line[i], Always);
        }

        Add(spots, "$.Reception.PurchaseSpot", frame, reception.PurchaseSpot, Always);
        Add(spots, "$.Reception.CashPile", frame, reception.CashPile, Always);

        for (int i = 0; i < layout.Rooms.Count; i++)
        {
            string path = Problems.Index("$.Rooms", i);
            var room = layout.Rooms[i];
            frame = PlaceFrame.Of(room);
            // Room 0 belongs to the player from the start, as in ProgressPlay, so all its spots
            // must work in every state. For other rooms the purchase spot is needed while the room
            // is for sale, and the rest only once it is bought.
            bool ownedAtStart = room.Config.Number == 0;
            Add(spots, path + ".PurchaseSpot", frame, room.PurchaseSpot, ownedAtStart ? Always : ForSale);
            Add(spots, path + ".CashPile", frame, room.CashPile, ownedAtStart ? Always : Bought);
            for (int b = 0; b < room.Beds.Count; b++)
            {
                Add(spots, Problems.Index(path + ".Beds", b) + ".Spot", frame, room.Beds[b].Spot, ownedAtStart ? Always : Bought);
            }

            Add(spots, path + ".CustomerPoint.At", frame, room.CustomerPoint.At, ownedAtStart ? Always : Bought);
        }

        for (int i = 0; i < layout.Toilets.Count; i++)
        {
            string path = Problems.Index("$.Toilets", i);
            var toilet = layout.Toilets[i];
            // The frame variable is shared by all the blocks, so it must be set for each place
            // before its spots are added; a stale one would move them to another place.
            frame = PlaceFrame.Of(toilet);
            Add(spots, path + ".PurchaseSpot", frame, toilet.PurchaseSpot, ForSale);
            Add(spots, path + ".CashPile", frame, toilet.CashPile, Bought);
            for (int c = 0; c < toilet.Cabins.Count; c++)
            {
                string cabin = Problems.Index(path + ".Cabins", c);
                Add(spots, cabin + ".Spot", frame, toilet.Cabins[c].Spot, Bought);
                Add(spots, cabin + ".CustomerPoint", frame, toilet.Cabins[c].CustomerPoint, Bought);
            }

            for (int l = 0; l < toilet.Line.Count; l++)
            {
                Add(spots, Problems.Index(path + ".Line", l), frame, toilet.Line[l], Bought);
            }
        }

        for (int i = 0; i < layout.Utilities.Count; i++)
        {
            string path = Problems.Index("$.Utilities", i);
            var utility = layout.Utilities[i];
            frame = PlaceFrame.Of(utility);
            for (int s = 0; s < utility.Shelves.Count; s++)
            {
                // Utilities add only their shelf spots, tested once everything is bought.
                Add(spots, Problems.Index(path + ".Shelves", s) + ".Spot", frame, utility.Shelves[s].Spot, Bought);
            }
        }

        for (int i = 0; i < layout.Cleaners.Count; i++)
        {
            string path = Problems.Index("$.Cleaners", i);
            // Cleaners have no frame of their own; their points are given in world coordinates.
            Add(spots, path + ".PurchaseSpot", world, layout.Cleaners[i].PurchaseSpot, ForSale);
            Add(spots, path + ".Home.At", world, layout.Cleaners[i].Home.At, Bought);
        }

        // A hotel without an elevator simply adds no spots for it.
        if (layout.Elevator is { } elevator)
        {
            frame = PlaceFrame.Of(elevator);
            Add(spots, "$.Elevator.PurchaseSpot", frame, elevator.PurchaseSpot, ForSale);
            Add(spots, "$.Elevator.UseSpot", frame, elevator.UseSpot, Bought);
        }

        return spots;
    }

    /// <summary>
    /// Path and passes are stored unchanged; only the point is converted, and its array is not
    /// checked here for null or length.
    /// </summary>
    private static void Add(List<SpotCheck> spots, string path, PlaceFrame frame, float[] point, SpotPasses passes) =>
        spots.Add(new SpotCheck(path, frame.ToWorld(point), passes));
}
