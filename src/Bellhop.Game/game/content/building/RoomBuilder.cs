using System.Numerics;
using Game.Content.Geometry;
using Game.Content.Layout;
using Game.Content.Looks;
using Game.Hotel;
using Game.Places;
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
    private const float BedHeight = 0.45f;

    private static readonly Color _pillow = Color.FromRgb(250, 244, 232);
    private static readonly Color _dark = Color.FromRgb(30, 34, 60, 150);

    public static void Build(HotelBuild build, Transform holder, RoomLayout room)
    {
        var key = new PlaceKey(EntityType.Room, room.Config.Number);
        var place = WalledPlace.Build(build, holder, key.ToString(), room, room.WallsPurchased);
        var parts = place.Parts(room.Config.Area);
        var look = build.Look;

        var variants = SceneParts.Child(place.Interior.Transform, "Variants");
        var list = room.Variants ?? build.Layout.RoomVariants;
        for (int v = 0; v < list.Count; v++)
        {
            var variant = SceneParts.Child(variants.Transform, "Variant" + v);
            BuildVariant(variant.Transform, room, list[v]);
            variant.SetActive(v == 0);
        }

        for (int i = 0; i < room.Beds.Count; i++)
        {
            var bed = room.Beds[i];
            var spot = place.Spot("Bed" + i, bed.Spot);
            var center = LayoutPoint.ToVector(bed.At);
            var standing = LayoutPoint.ToVector(bed.Spot);
            var frame = SceneParts.Point(spot.Transform, "Frame", new Vector3(center.X - standing.X, -standing.Y, center.Z - standing.Z), bed.Yaw);
            SceneParts.Mesh(look, frame.Transform, "Mesh", PrimitiveType.Box, new Vector3(0f, BedHeight * 0.5f, 0f), new Vector3(bed.Size[0], BedHeight, bed.Size[1]), LookRole.Trim);
            SceneParts.Mesh(frame.Transform, "Pillow", PrimitiveType.Box, new Vector3(0f, BedHeight + 0.06f, (bed.Size[1] * 0.5f) - 0.25f), new Vector3(bed.Size[0] * 0.75f, 0.12f, 0.3f), _pillow);
            parts.Open.Add(frame);
        }

        // Dims the room while a guest sleeps.
        var dark = SceneParts.Mesh(place.Interior.Transform, "LightDark", PrimitiveType.Plane, new Vector3(0f, 0.03f, 0f), new Vector3(room.Size[0] * 0.9f, 1f, room.Size[1] * 0.9f), _dark);
        dark.CastsShadow = false;
        dark.GameObject.SetActive(false);

        place.Spot("CustomerPoint", room.CustomerPoint.At, room.CustomerPoint.Yaw);
        place.Spot("PurchaseSpot", room.PurchaseSpot);
        place.Spot("CashPile", room.CashPile);
        SceneParts.Point(place.Root.Transform, "HudPoint", WalledPlace.HudAbove(room.PurchaseSpot));
        build.View.AddPlace(key, place.Root, parts);
    }

    // A variant is a rug and the bed covers in its colours.
    private static void BuildVariant(Transform holder, RoomLayout room, VariantLayout variant)
    {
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
            var clean = SceneParts.Child(piece.Transform, "Clean");
            SceneParts.Mesh(clean.Transform, "Cover", PrimitiveType.Box, new Vector3(0f, BedHeight + 0.03f, (length * 0.5f) - (bed.Size[1] * 0.5f) + 0.05f), new Vector3(bed.Size[0] + 0.04f, 0.1f, length), cover);
            BuildUsedCover(piece.Transform, bed, cover);
            SceneParts.Mesh(piece.Transform, "Headboard", PrimitiveType.Box, new Vector3(0f, 0.45f, (bed.Size[1] * 0.5f) - 0.04f), new Vector3(bed.Size[0] + 0.1f, 0.9f, 0.08f), accent);
        }
    }

    // A slept-in bed: the cover pushed down and askew, in a duller shade of the variant's colour.
    private static void BuildUsedCover(Transform piece, BedLayout bed, Color cover)
    {
        var used = SceneParts.Child(piece, "Used");
        var dull = new Color(cover.R * 0.7f, cover.G * 0.7f, cover.B * 0.7f);
        float length = bed.Size[1] * 0.45f;
        var heap = SceneParts.Point(used.Transform, "Heap", new Vector3(0.08f, 0f, -(bed.Size[1] * 0.5f) + (length * 0.5f)), 12f);
        SceneParts.Mesh(heap.Transform, "Cover", PrimitiveType.Box, new Vector3(0f, BedHeight + 0.05f, 0f), new Vector3(bed.Size[0] * 0.9f, 0.16f, length), dull);
        used.SetActive(false);
    }
}
