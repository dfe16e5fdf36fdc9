/*
 * Adds the shelf components and a UtilityView to each utility room object of the hotel, then binds
 * them together with the room's interior and walls. Rooms are matched by their position in the
 * layout list, not by a configured number, so that order must agree with the hotel's place keys.
 */
using Game.Content;
using Game.Hotel;
using Game.Places.Items;
using Game.Platform.Scenes;

namespace Game.Places.Utilities;

/// <summary>
/// Puts the utility room views on the utility rooms of a built hotel, from its layout and the names the
/// hotel builder gives ("Utility0/Shelf1/AimPoint", "Interior", "WallsHidden", "OutsideWalls").
/// </summary>
public static class UtilityViewBinder
{
    public static void Attach(HotelLayoutView hotel)
    {
        for (var index = 0; index < hotel.Layout.Utilities.Count; index++)
        {
            var layout = hotel.Layout.Utilities[index];
            // A room without an object, or one that already has its view, is passed over, which
            // makes a second call harmless to rooms already bound.
            if (!hotel.TryGetPlace(new PlaceKey(EntityType.Utility, index), out var placeObject)
                || placeObject.GetComponent<UtilityView>() != null)
            {
                continue;
            }

            var root = placeObject.Transform;
            var shelves = new ItemUtilityView[layout.Shelves.Count];
            for (var i = 0; i < shelves.Length; i++)
            {
                // Shelf names count from zero, so a layout with two shelves needs Shelf0 and
                // Shelf1, each with its own AimPoint.
                var shelf = SceneLookup.Get(root, "Shelf" + i);
                var view = shelf.GameObject.AddComponent<ItemUtilityView>();
                view.Type = ItemType.UtilityToiletPaper;
                view.BindAim(SceneLookup.Get(shelf, "AimPoint"));
                shelves[i] = view;
            }

            placeObject.AddComponent<UtilityView>().Bind(
                layout.Config,
                layout.CameraAngleSign,
                shelves,
                SceneLookup.Get(root, "Interior").GameObject,
                SceneLookup.Find(root, "OutsideWalls")?.GameObject,
                SceneLookup.Find(root, "WallsHidden")?.GameObject,
                hotel,
                index);
        }
    }
}
