/*
 * Builds a guest room on top of WalledPlace, which supplies the root, walls, interior and usual
 * showing. Covers, rugs and headboards are made once per variant under the interior, while each
 * bed's frame and pillow are made once and hang from its cleaning spot. The clean and used covers
 * are collected in arrays indexed by bed and then variant, which BuildVariant fills and BedParts
 * receives. Both halves of a bed are placed from the same layout point and yaw, so they must
 * change together.
 */
using System.Numerics;
using Game.Content.Geometry;
using Game.Content.Layout;
using Game.Content.Looks;
using Game.Hotel;
using Game.Places;
using Game.Places.Parts;
using Game.Places.Rooms;
using Game.Platform;
using Game.Platform.Scenes;

namespace Game.Content.Building;

/// <summary>
/// A guest room "Room{n}": its walls, its interior with one holder per variant ("Interior/Variants/Variant0"..,
/// each bed's cover in a clean and a used look, "Variant0/Bed0/Clean" and "Variant0/Bed0/Used"), the dimmed
/// light of a sleeping room ("Interior/LightDark"), its beds ("Bed0" at the cleaning spot, with the bed itself in "Bed0/Frame"), "CustomerPoint",
/// "PurchaseSpot", "CashPile" and "HudPoint".
/// </summary>
internal static class RoomBuilder
{
    /// <summary>
    /// Shared by the frame, pillow and both covers, so changing it moves the bedding along with the
    /// bed.
    /// </summary>
    private const float BedHeight = 0.45f;

    private static readonly Color _pillow = Color.FromRgb(250, 244, 232);
    private static readonly Color _dark = Color.FromRgb(30, 34, 60, 150);

    public static RoomParts Build(HotelBuild build, Transform holder, RoomLayout room)
    {
        var key = new PlaceKey(EntityType.Room, room.Config.Number);
        var place = WalledPlace.Build(build, holder, key.ToString(), room, room.WallsPurchased);
        var showing = place.Showing(room.Config.Area);
        var look = build.Look;

        var variants = SceneParts.Child(place.Interior.Transform, "Variants");
        // A room's own variants replace the hotel's shared list entirely; the two are not merged.
        var list = room.Variants ?? build.Layout.RoomVariants;
        var holders = new GameObject[list.Count];
        var icons = new string[list.Count];
        // Bed first, variant second: clean[1][2] is the clean cover of bed 1 in variant 2, so one
        // row holds all looks of one bed.
        var clean = new GameObject[room.Beds.Count][];
        var used = new GameObject[room.Beds.Count][];
        for (int i = 0; i < room.Beds.Count; i++)
        {
            clean[i] = new GameObject[list.Count];
            used[i] = new GameObject[list.Count];
        }

        for (int v = 0; v < list.Count; v++)
        {
            holders[v] = SceneParts.Child(variants.Transform, "Variant" + v);
            icons[v] = RoomView.IconPrefix + list[v].Bed;
            BuildVariant(holders[v].Transform, room, list[v], v, clean, used);
            // The first variant starts visible and the others hidden, so their rugs and covers
            // don't overlap.
            holders[v].SetActive(v == 0);
        }

        var beds = new BedParts[room.Beds.Count];
        for (int i = 0; i < room.Beds.Count; i++)
        {
            var bed = room.Beds[i];
            var spot = place.Spot("Bed" + i, bed.Spot);
            var center = LayoutPoint.ToVector(bed.At);
            var standing = LayoutPoint.ToVector(bed.Spot);
            // The spot is where the cleaner stands, not where the bed is, so the frame is offset
            // by the difference: a bed at x 3 with its spot at x 2 gets 1. Subtracting the spot's
            // Y brings the frame back to the floor.
            var frame = SceneParts.Point(spot, "Frame", new Vector3(center.X - standing.X, -standing.Y, center.Z - standing.Z), bed.Yaw);
            SceneParts.Mesh(look, frame.Transform, "Mesh", PrimitiveType.Box, new Vector3(0f, BedHeight * 0.5f, 0f), new Vector3(bed.Size[0], BedHeight, bed.Size[1]), LookRole.Trim);
            SceneParts.Mesh(frame.Transform, "Pillow", PrimitiveType.Box, new Vector3(0f, BedHeight + 0.06f, (bed.Size[1] * 0.5f) - 0.25f), new Vector3(bed.Size[0] * 0.75f, 0.12f, 0.3f), _pillow);
            // The frame hangs from the spot, outside the interior, so it has to be listed here to
            // stay hidden until the room is bought.
            showing.Open.Add(frame);
            beds[i] = new BedParts(spot, clean[i], used[i], FillBarBuilder.Build(spot));
        }

        // Dims the room while a guest sleeps.
        var dark = SceneParts.Mesh(place.Interior.Transform, "LightDark", PrimitiveType.Plane, new Vector3(0f, 0.03f, 0f), new Vector3(room.Size[0] * 0.9f, 1f, room.Size[1] * 0.9f), _dark);
        dark.CastsShadow = false;
        // Starts off, since no guest is asleep in a newly built room.
        dark.GameObject.SetActive(false);

        var parts = new RoomParts
        {
            Config = room.Config,
            Walled = place.Parts,
            Looks = variants,
            LookHolders = holders,
            LookIcons = icons,
            Beds = beds,
            LightDark = dark.GameObject,
            CustomerPoint = place.Spot("CustomerPoint", room.CustomerPoint.At, room.CustomerPoint.Yaw),
            PurchaseSpot = place.Spot("PurchaseSpot", room.PurchaseSpot),
            CashPile = place.Spot("CashPile", room.CashPile),
            HudPoint = place.HudPoint(room.PurchaseSpot),
        };
        build.View.AddPlace(key, place.Root, showing);
        return parts;
    }

    // A variant is a rug and the bed covers in its colours.
    private static void BuildVariant(Transform holder, RoomLayout room, VariantLayout variant, int index, GameObject[][] clean, GameObject[][] used)
    {
        // Lies at 0.02, between the place's floor at 0.01 and the dimming plane at 0.03, so the
        // three flat planes don't flicker into each other.
        var rug = SceneParts.Mesh(holder, "Rug", PrimitiveType.Plane, new Vector3(0f, 0.02f, 0f), new Vector3(room.Size[0] * 0.55f, 1f, room.Size[1] * 0.45f), ColorText.Parse(variant.Floor));
        rug.CastsShadow = false;
        var cover = ColorText.Parse(variant.Bed);
        var accent = ColorText.Parse(variant.Accent);
        for (int i = 0; i < room.Beds.Count; i++)
        {
            var bed = room.Beds[i];
            var at = LayoutPoint.ToVector(bed.At);
            var piece = SceneParts.Point(holder, "Bed" + i, new Vector3(at.X, 0f, at.Z), bed.Yaw);
            float length = bed.Size[1] * 0.7f;
            clean[i][index] = SceneParts.Child(piece.Transform, "Clean");
            // Starts near the foot and stops short of the pillow. For a bed 2 long the cover is
            // 1.4 long and centred at z -0.25, spanning -0.95 to 0.45, while the pillow begins at
            // 0.6.
            SceneParts.Mesh(clean[i][index].Transform, "Cover", PrimitiveType.Box, new Vector3(0f, BedHeight + 0.03f, (length * 0.5f) - (bed.Size[1] * 0.5f) + 0.05f), new Vector3(bed.Size[0] + 0.04f, 0.1f, length), cover);
            used[i][index] = BuildUsedCover(piece.Transform, bed, cover);
            // Attached beside the two covers, not inside either, so it stays when the bed switches
            // between clean and used.
            SceneParts.Mesh(piece.Transform, "Headboard", PrimitiveType.Box, new Vector3(0f, 0.45f, (bed.Size[1] * 0.5f) - 0.04f), new Vector3(bed.Size[0] + 0.1f, 0.9f, 0.08f), accent);
        }
    }

    // A slept-in bed: the cover pushed down and askew, in a duller shade of the variant's colour.
    private static GameObject BuildUsedCover(Transform piece, BedLayout bed, Color cover)
    {
        var used = SceneParts.Child(piece, "Used");
        var dull = new Color(cover.R * 0.7f, cover.G * 0.7f, cover.B * 0.7f);
        float length = bed.Size[1] * 0.45f;
        // The heap is its own pivot, so the 12 degree turn is about its own centre. For a bed 2
        // long it is 0.9 long, centred at z -0.55, and reaches from the foot to about -0.1 before
        // the turn.
        var heap = SceneParts.Point(used.Transform, "Heap", new Vector3(0.08f, 0f, -(bed.Size[1] * 0.5f) + (length * 0.5f)), 12f);
        SceneParts.Mesh(heap.Transform, "Cover", PrimitiveType.Box, new Vector3(0f, BedHeight + 0.05f, 0f), new Vector3(bed.Size[0] * 0.9f, 0.16f, length), dull);
        // Hidden at first while the clean cover is left active, so a bed begins clean.
        used.SetActive(false);
        return used;
    }
}
