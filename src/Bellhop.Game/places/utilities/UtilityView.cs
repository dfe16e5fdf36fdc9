using Game.Config;
using Game.Hotel;
using Game.Places.Items;
using Game.Places.Parts;

namespace Game.Places.Utilities;

/// <summary>A utility room in the scene: its shelves, its interior, its closed shell and its walls once open. No HUD, no price.</summary>
public class UtilityView : WalledPlaceView
{
    private ItemUtilityView[] _items = Array.Empty<ItemUtilityView>();
    private UtilityConfig _config = new();

    public IReadOnlyList<ItemUtilityView> Items => _items;

    public UtilityConfig Config => _config;

    protected override string Kind => "Utility room";

    /// <param name="hotel">The built hotel whose walkable surface opens with the room; none for a bare scene.</param>
    public void Bind(UtilityParts parts, HotelPlaces? hotel)
    {
        _config = parts.Config;
        _items = Array.ConvertAll(parts.Shelves, Shelf);
        BindWalls(new PlaceKey(EntityType.Utility, parts.Index), parts.Walled, hotel);
    }

    private static ItemUtilityView Shelf(ShelfParts shelf)
    {
        var view = shelf.Spot.GameObject.AddComponent<ItemUtilityView>();
        view.Type = ItemType.UtilityToiletPaper;
        view.BindAim(shelf.AimPoint);
        return view;
    }
}
