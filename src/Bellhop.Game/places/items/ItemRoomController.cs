using Game.Platform.Scenes;

namespace Game.Places.Items;

/// <summary>A bed of a guest room.</summary>
public class ItemRoomController : ItemController
{
    public ItemRoomController(Transform transform, float radius, ItemType type, int area)
        : base(transform, radius, type)
    {
        Area = area;
    }

    /// <summary>Number of the area the room belongs to.</summary>
    public int Area { get; }
}
