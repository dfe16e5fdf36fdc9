using Game.Content;
using Game.Hotel;
using Game.Places.Areas;
using Game.Places.Construction;
using Game.Places.Items;
using Game.Platform.Scenes;

namespace Game.Places;

/// <summary>
/// Puts the place views on the objects of a built hotel, from its layout and the names the hotel
/// builder gives every piece ("Area2/Floors/Floor0", "PurchaseSpot", "HudPoint").
/// </summary>
public static class PlaceViewBinder
{
    public static void Attach(HotelLayoutView hotel)
    {
        foreach (var layout in hotel.Layout.Areas)
        {
            var root = hotel.GetArea(layout.Config.Number).Transform;
            if (root.GameObject.GetComponent<AreaView>() != null)
            {
                continue;
            }

            var spot = SceneLookup.Get(root, "PurchaseSpot").GameObject.AddComponent<ItemView>();
            spot.Type = ItemType.BuyUpdate;
            var hud = EntityHudFactory.Create(SceneLookup.Get(root, "HudPoint"));
            var floors = SceneLookup.Get(root, "Floors").GameObject;
            var walls = SceneLookup.Get(root, "Walls").GameObject;
            var hiding = SceneLookup.Get(root, "HidingWalls").GameObject;
            AddPieces(floors.Transform);
            AddPieces(walls.Transform);
            for (var i = 0; i < hiding.Transform.ChildCount && i < layout.HidingWalls.Count; i++)
            {
                var wall = hiding.Transform.GetChild(i);
                wall.GameObject.AddComponent<HotelWallView>().Bind(layout.HidingWalls[i].HideOnArea, Piece(wall));
            }

            root.GameObject.AddComponent<AreaView>().Bind(layout.Config, spot, hud, floors, hiding, walls, hotel);
        }
    }

    // One piece per child of the holder; the piece's look is its meshes, recoloured by the hotel level.
    private static void AddPieces(Transform holder)
    {
        for (var i = 0; i < holder.ChildCount; i++)
        {
            Piece(holder.GetChild(i));
        }
    }

    private static ConstructionItemView Piece(Transform piece)
    {
        var view = piece.GameObject.AddComponent<ConstructionItemView>();
        view.SetMeshes(SceneLookup.Children(piece));
        return view;
    }
}
