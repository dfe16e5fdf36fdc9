/*
 * Ties a reception desk's spot to its view; the base constructor hands the view the spot's timer
 * model.
 */
using Game.Hotel;
using Game.Platform.Scenes;

namespace Game.Places.Items;

/// <summary>A desk of the reception.</summary>
public class ItemReceptionController : ItemController<ItemView>
{
    public ItemReceptionController(Transform transform, float radius, ItemType type, ItemView view)
        : base(transform, radius, type, view)
    {
    }
}
