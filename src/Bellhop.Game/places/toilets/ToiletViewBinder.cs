/*
 * Walks the layout's toilet blocks, finds each block's object by its config number and adds the
 * components the game code works with. The child pieces get theirs first: cabins, line, purchase
 * spot and cash pile. All of them are then gathered in a ToiletParts and bound to a new ToiletView
 * on the block's root. Pieces are found by name, so renaming one in the hotel builder means
 * renaming it here.
 */
using Game.Actors.Lines;
using Game.Content;
using Game.Hotel;
using Game.Places.Construction;
using Game.Places.Items;
using Game.Platform.Scenes;

namespace Game.Places.Toilets;

/// <summary>
/// Puts the toilet block views on the blocks of a built hotel, from its layout and the names the hotel
/// builder gives every piece ("WC0/Cabin1/Door", "Interior/Cabins/Cabin1/Clean", "Line/LinePlace0", "PurchaseSpot", "CashPile", "HudPoint").
/// </summary>
public static class ToiletViewBinder
{
    private const float FillBarHeight = 1.6f;

    public static void Attach(HotelLayoutView hotel)
    {
        foreach (var layout in hotel.Layout.Toilets)
        {
            // Skips a block that has no object or already carries a ToiletView, so a repeated call
            // does not add the components twice. The order of the two tests matters, as
            // placeObject is only usable once the lookup has succeeded.
            if (!hotel.TryGetPlace(new PlaceKey(EntityType.WC, layout.Config.Number), out var placeObject)
                || placeObject.GetComponent<ToiletView>() != null)
            {
                continue;
            }

            var root = placeObject.Transform;
            var cabins = new ItemAimView[layout.Cabins.Count];
            for (var i = 0; i < cabins.Length; i++)
            {
                // A cabin is spread over two branches that share one index from zero: with two
                // cabins, Cabin0 and Cabin1 hold the points and the door, while
                // Interior/Cabins/Cabin0 and Cabin1 hold the looks. The index also becomes the
                // cabin's place in Items, from which the controller generates the ID its visit
                // count is saved under, so reordering cabins mixes up saved counts.
                cabins[i] = Cabin(SceneLookup.Get(root, "Cabin" + i), SceneLookup.Get(root, "Interior/Cabins/Cabin" + i));
            }

            var line = SceneLookup.Get(root, "Line").GameObject.AddComponent<RouteView>();
            line.CollectChildren();
            placeObject.AddComponent<ToiletView>().Bind(
                new ToiletParts
                {
                    Config = layout.Config,
                    CameraAngleSign = layout.CameraAngleSign,
                    ItemBuyUpdateView = Spot(root, "PurchaseSpot", ItemType.BuyUpdate),
                    ItemCashPileView = Spot(root, "CashPile", ItemType.CashPile),
                    Hud = EntityHudFactory.Create(SceneLookup.Get(root, "HudPoint")),
                    MeshesHolder = SceneLookup.Get(root, "Interior").GameObject,
                    WallsHiddenState = PlacePieces.Under(SceneLookup.Find(root, "WallsHidden")),
                    WallsPurchasedState = PlacePieces.Under(SceneLookup.Find(root, "WallsPurchased")),
                    OutsideWalls = PlacePieces.Under(SceneLookup.Find(root, "OutsideWalls")),
                    Items = cabins,
                    Line = line,
                },
                hotel);
        }
    }

    private static ItemView Spot(Transform root, string name, ItemType type)
    {
        var spot = SceneLookup.Get(root, name).GameObject.AddComponent<ItemView>();
        spot.Type = type;
        return spot;
    }

    // The door turns on its own hinge; the looks (one mesh per look of the block) stay on the seat.
    private static ItemAimView Cabin(Transform cabin, Transform looks)
    {
        var view = cabin.GameObject.AddComponent<ItemAimView>();
        view.Type = ItemType.ToiletCabine;
        view.BindPoints(SceneLookup.Get(cabin, "AimPoint"), SceneLookup.Get(cabin, "CustomerPosition"));
        view.BindLooks(Look(SceneLookup.Get(looks, "Clean")), Look(SceneLookup.Get(looks, "Used")), SceneLookup.Get(cabin, "Door"));
        WorldFillBar.Attach(view, FillBarHeight);
        return view;
    }

    /// <summary>
    /// Every child of the holder becomes one mesh of the look, so child order in the scene is part
    /// of the data.
    /// </summary>
    private static ConstructionItemView Look(Transform holder)
    {
        var look = holder.GameObject.AddComponent<ConstructionItemView>();
        look.SetMeshes(SceneLookup.Children(holder));
        return look;
    }
}
