using Game.Hotel;
using Game.Platform.Scenes;

namespace Game.Places.Items;

/// <summary>A toilet cabin: how long a customer stays and how many visits its paper still allows.</summary>
public class ItemToiletController : ItemController<ItemAimView>
{
    public ItemToiletController(Transform transform, float radius, ItemType type, ItemAimView view, string id, int area)
        : base(transform, radius, type, view)
    {
        ID = id;
        Area = area;
    }

    public string ID { get; }

    public float StayDuration { get; set; }

    /// <summary>Visits since the last toilet paper.</summary>
    public int VisitsCount { get; set; }

    /// <summary>Visits one toilet paper allows.</summary>
    public int VisitsCountMax { get; set; }

    public int Area { get; }

    /// <summary>The cabin still has paper for another visit.</summary>
    public bool IsAvailable() => VisitsCount < VisitsCountMax;
}
