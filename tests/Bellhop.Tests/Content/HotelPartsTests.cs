/*
 * For each shipped hotel, the parts a built view hands on are compared with the layout they came
 * from: the same number of places in the same order, each with its own scene objects.
 * ShippedHotels loads the layout and builds the view, view.Parts gives the pieces, and IsUnder
 * confirms that a piece sits below the root of its own place and not of a neighbour.
 */
using Bellhop.Tests.Support;
using Game.Hotel;
using Game.Places;
using Game.Places.Parts;
using Game.Platform.Scenes;

namespace Bellhop.Tests.Content;

public class HotelPartsTests
{
    public static TheoryData<string> Files => new(ShippedHotels.Files);

    /// <summary>
    /// Climbs the parents from the piece until it meets the root or runs out. The root counts as
    /// being under itself.
    /// </summary>
    private static bool IsUnder(Transform piece, GameObject root)
    {
        for (Transform? t = piece; t != null; t = t.Parent)
        {
            if (t == root.Transform)
            {
                return true;
            }
        }

        return false;
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void EveryPlaceOfTheLayoutIsHandedOnWithItsOwnPieces(string file)
    {
        using var scope = new HeadlessScope();
        var layout = ShippedHotels.Load(file);
        var view = ShippedHotels.Build(layout, out _);
        var parts = view.Parts;

        Assert.Equal(layout.Areas.Count, parts.Areas.Count);
        Assert.Equal(layout.Rooms.Count, parts.Rooms.Count);
        Assert.Equal(layout.Toilets.Count, parts.Toilets.Count);
        Assert.Equal(layout.Utilities.Count, parts.Utilities.Count);
        Assert.Equal(layout.Cleaners.Count, parts.Cleaners.Count);
        Assert.Same(view.Reception, parts.Reception!.Root);
        // Comparing the two null checks lets a hotel go without an elevator, but fails if only one
        // side has it.
        Assert.Equal(layout.Elevator != null, parts.Elevator != null);

        foreach (var area in parts.Areas)
        {
            Assert.Same(view.GetArea(area.Config.Number), area.Root);
            Assert.All(new[] { area.PurchaseSpot, area.HudPoint }, spot => Assert.True(IsUnder(spot, area.Root)));
        }

        // Rooms are matched by index, so this also requires the parts to keep the layout's order.
        for (var i = 0; i < parts.Rooms.Count; i++)
        {
            var room = parts.Rooms[i];
            // A room's own variants replace the hotel's shared list when present. The resulting
            // count fixes how many look holders, icons, and clean and used pieces per bed there
            // must be: with 3 looks, each bed has 3 clean and 3 used.
            var looks = (layout.Rooms[i].Variants ?? layout.RoomVariants).Count;
            Assert.Same(view.GetPlace(new PlaceKey(EntityType.Room, room.Config.Number)), room.Walled.Root);
            Assert.Equal(layout.Rooms[i].Beds.Count, room.Beds.Length);
            Assert.Equal(looks, room.LookHolders.Length);
            Assert.Equal(looks, room.LookIcons.Length);
            Assert.All(room.Beds, bed => Assert.Equal((looks, looks), (bed.Clean.Length, bed.Used.Length)));
            Assert.All(room.Beds, bed => Assert.True(IsUnder(bed.Spot, room.Walled.Root)));
            Assert.All(new[] { room.PurchaseSpot, room.CashPile, room.HudPoint, room.CustomerPoint }, spot => Assert.True(IsUnder(spot, room.Walled.Root)));
        }

        for (var i = 0; i < parts.Toilets.Count; i++)
        {
            var toilet = parts.Toilets[i];
            // Toilet blocks are keyed by their configured number, like rooms.
            Assert.Same(view.GetPlace(new PlaceKey(EntityType.WC, toilet.Config.Number)), toilet.Walled.Root);
            Assert.Equal(layout.Toilets[i].Cabins.Count, toilet.Cabins.Length);
            Assert.Equal(layout.Toilets[i].Line.Count, toilet.Line.Places.Length);
            Assert.All(toilet.Cabins, cabin => Assert.True(IsUnder(cabin.Door, toilet.Walled.Root) && IsUnder(cabin.AimPoint, cabin.Spot.GameObject)));
        }

        for (var i = 0; i < parts.Utilities.Count; i++)
        {
            var utility = parts.Utilities[i];
            // Utility rooms are keyed by their index in the layout, not by a number from their
            // config, so reordering them changes their keys.
            Assert.Same(view.GetPlace(new PlaceKey(EntityType.Utility, i)), utility.Walled.Root);
            Assert.Equal(layout.Utilities[i].Shelves.Count, utility.Shelves.Length);
        }
    }
}
