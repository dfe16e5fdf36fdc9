using Game.Hotel;
using Game.Platform.Scenes;

namespace Game.Places.Items;

/// <summary>A bed of a guest room.</summary>
public class ItemRoomController : ItemController
{
    public ItemRoomController(Transform transform, float radius, ItemType type, ItemReusableView? view, int area)
        : base(transform, radius, type)
    {
        Area = area;
        View = view;
        if (view != null)
        {
            view.Model = Model;
        }
    }

    /// <summary>A bed without a scene view (the hub's finders work on position alone).</summary>
    public ItemRoomController(Transform transform, float radius, ItemType type, int area)
        : this(transform, radius, type, null, area)
    {
    }

    /// <summary>Number of the area the room belongs to.</summary>
    public int Area { get; }

    public ItemReusableView? View { get; }
}
