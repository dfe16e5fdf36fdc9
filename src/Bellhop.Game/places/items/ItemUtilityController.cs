using Game.Hotel;
using Game.Platform.Scenes;

namespace Game.Places.Items;

/// <summary>A toilet-paper shelf of a utility room.</summary>
public class ItemUtilityController : ItemController<ItemUtilityView>
{
    public ItemUtilityController(Transform transform, float radius, ItemType type, ItemUtilityView view)
        : base(transform, radius, type, view)
    {
    }
}
