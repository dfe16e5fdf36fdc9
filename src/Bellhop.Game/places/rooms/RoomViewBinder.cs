/*
 * Turns the plain scene objects of built rooms into working room views. Attach walks the layout's
 * rooms, looks up each room's children by name, adds the components they need and ends by binding
 * a new RoomView to the room's root. Spot, Beds and Pieces do the lookups for one kind of child
 * each. The child names and the order of the looks must match what the builder made, since a look
 * is known just by its index.
 */
using Game.Content;
using Game.Content.Layout;
using Game.Hotel;
using Game.Places.Construction;
using Game.Places.Items;
using Game.Platform.Scenes;

namespace Game.Places.Rooms;

/// <summary>
/// Puts a <see cref="RoomView"/> on every room the hotel builder made ("Rooms/Room{n}"), with its walls,
/// its interior looks ("Interior/Variants/Variant{v}"), its beds' clean and used covers and its spots.
/// </summary>
public static class RoomViewBinder
{
    /// <summary>Sprite prefix of a look's icon; the colour that follows tints it ("RoomLook#7FB7BE").</summary>
    public const string IconPrefix = "RoomLook";

    private const float BarHeight = 1.6f;

    public static void Attach(HotelLayoutView hotel)
    {
        foreach (var layout in hotel.Layout.Rooms)
        {
            // A room that was not built is passed over, and so is one that already has its view,
            // so a second call does not add the components twice.
            if (!hotel.TryGetPlace(new PlaceKey(EntityType.Room, layout.Config.Number), out var root) || root.GetComponent<RoomView>() != null)
            {
                continue;
            }

            // A room's own list of looks wins over the hotel's shared one; only null falls back,
            // so an empty list stays empty.
            var variants = layout.Variants ?? hotel.Layout.RoomVariants;
            // Pieces read with Find may be missing: the light and the guest's point then stay
            // null, and a missing wall holder becomes an empty array in Pieces.
            var parts = new RoomSceneParts
            {
                Config = layout.Config,
                CameraAngleSign = layout.CameraAngleSign,
                Hud = EntityHudFactory.Create(SceneLookup.Get(root.Transform, "HudPoint")),
                BuyUpdate = Spot(root.Transform, "PurchaseSpot", ItemType.BuyUpdate),
                CashPile = Spot(root.Transform, "CashPile", ItemType.CashPile),
                Interior = SceneLookup.Get(root.Transform, "Interior").GameObject,
                LightDark = SceneLookup.Find(root.Transform, "Interior/LightDark")?.GameObject,
                CustomerPosition = SceneLookup.Find(root.Transform, "CustomerPoint"),
                WallsHidden = Pieces(SceneLookup.Find(root.Transform, "WallsHidden")),
                WallsPurchased = Pieces(SceneLookup.Find(root.Transform, "WallsPurchased")),
                OutsideWalls = Pieces(SceneLookup.Find(root.Transform, "OutsideWalls")),
            };

            var looks = SceneLookup.Get(root.Transform, "Interior/Variants");
            var inside = looks.GameObject.AddComponent<ConstructionInsideView>();
            inside.SetMeshes(SceneLookup.Children(looks));
            // The scene decides how many icons there are, not the config, so each look has one at
            // its own index. With 3 looks and 2 variants, the third icon is the bare prefix, which
            // RoomSlotView shows untinted because it finds no '#'.
            var icons = new string[looks.ChildCount];
            for (var v = 0; v < icons.Length; v++)
            {
                icons[v] = IconPrefix + (v < variants.Count ? variants[v].Bed : string.Empty);
            }

            inside.SetIcons(icons);
            parts.InsideWalls = inside;
            parts.Beds = Beds(root.Transform, looks, layout.Beds.Count);
            root.AddComponent<RoomView>().Bind(parts, hotel);
        }
    }

    private static ItemView Spot(Transform root, string name, ItemType type)
    {
        var spot = SceneLookup.Get(root, name).GameObject.AddComponent<ItemView>();
        spot.Type = type;
        return spot;
    }

    // A bed's clean look is its cover in every interior look, one mesh per look; the used look likewise.
    private static ItemReusableView[] Beds(Transform root, Transform looks, int count)
    {
        // Bed numbers run from 0 without gaps: a count of 2 needs "Bed0" and "Bed1" under the
        // room, and again under every look.
        var beds = new ItemReusableView[count];
        for (var i = 0; i < count; i++)
        {
            var spot = SceneLookup.Get(root, "Bed" + i);
            // Both arrays are indexed by look, so the room's visual index also picks the cover.
            // For bed 1 and two looks, clean holds Bed1/Clean of look 0, then of look 1.
            var clean = new GameObject[looks.ChildCount];
            var used = new GameObject[looks.ChildCount];
            for (var v = 0; v < looks.ChildCount; v++)
            {
                var cover = SceneLookup.Get(looks.GetChild(v), "Bed" + i);
                clean[v] = SceneLookup.Get(cover, "Clean").GameObject;
                used[v] = SceneLookup.Get(cover, "Used").GameObject;
            }

            var available = new GameObject("CleanLook", spot).AddComponent<ConstructionItemView>();
            available.SetMeshes(clean);
            var dirty = new GameObject("UsedLook", spot).AddComponent<ConstructionItemView>();
            dirty.SetMeshes(used);
            var view = spot.GameObject.AddComponent<ItemReusableView>();
            // The type stays Clean whether the bed is clean or used; the states change its
            // appearance through SetVisual.
            view.Type = ItemType.Clean;
            view.BindLooks(available, dirty);
            WorldFillBar.Attach(view, BarHeight);
            beds[i] = view;
        }

        return beds;
    }

    /// <summary>
    /// Each child of the holder is one piece, and that child's own children are its alternative
    /// looks, in scene order.
    /// </summary>
    private static ConstructionItemView[] Pieces(Transform? holder)
    {
        if (holder == null)
        {
            return Array.Empty<ConstructionItemView>();
        }

        var pieces = new ConstructionItemView[holder.ChildCount];
        for (var i = 0; i < pieces.Length; i++)
        {
            var piece = holder.GetChild(i);
            // A component already on the piece is reused, so that it does not end up with two of
            // them.
            pieces[i] = piece.GameObject.GetComponent<ConstructionItemView>() ?? piece.GameObject.AddComponent<ConstructionItemView>();
            pieces[i].SetMeshes(SceneLookup.Children(piece));
        }

        return pieces;
    }
}
