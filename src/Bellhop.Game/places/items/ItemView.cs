using Core;
using Game.Hotel;

namespace Game.Places.Items;

/// <summary>The scene side of a spot, bound to its work timer.</summary>
public class ItemView : BehaviourWithModel<ItemModel>
{
    private ItemType _type;

    public ItemType Type
    {
        get => _type;
        set => _type = value;
    }

    protected override void OnModelChanged(ItemModel model)
    {
    }
}
