using Game.Places.Items;
using Game.Places.Rooms.States;
using Game.Platform.Scenes;
using Injection;

namespace Game.Places.Rooms;

/// <summary>A guest room: bought and upgraded by standing, slept in by one guest at a time, cleaned bed by bed.</summary>
public class RoomController : PlaceController<RoomController, RoomModel, RoomView>, IPurchasablePlace
{
    private readonly List<ItemRoomController> _items = new();
    private readonly ItemController _itemCashPile;
    private readonly ItemController _itemBuyUpdate;

    public RoomController(RoomView view, Context context) : base(view, context, view.Config.Number)
    {
        Restore(new RoomModel(Id, Game.LoadPlaceLvl(Id), view.Type, view.Config, Game.LoadPlaceVisualIndex(Id)));

        foreach (var bed in view.Items)
        {
            _items.Add(new ItemRoomController(bed.Transform, Config.RoomItemRadius, bed.Type, bed, view.Config.Area));
        }

        _itemCashPile = PlaceScope.Spot(view.ItemCashPileView, Config.CashPileRadius);
        _itemBuyUpdate = PlaceScope.Spot(view.ItemBuyUpdateView, Config.BuyUpdateRadius);
        SwitchToState(new RoomInitializeState());
    }

    /// <summary>A bare room for the hub's finders (no scene, no states).</summary>
    public RoomController(Transform transform) : base(transform, null!)
    {
        _itemCashPile = null!;
        _itemBuyUpdate = null!;
    }

    /// <summary>The beds, in scene order.</summary>
    public IReadOnlyList<ItemRoomController> Items => _items;

    public ItemController ItemCashPile => _itemCashPile;

    public ItemController ItemBuyUpdate => _itemBuyUpdate;

    /// <summary>The room is clean and free for a new guest; cleared by the reception when it reserves the room.</summary>
    public bool IsAvailable { get; set; }

    /// <summary>All the progress the room can ever give: its purchase and every level after the first.</summary>
    public int GetTotalReward() => Model.PurchaseProgressReward + (Model.UpdateProgressReward * (Model.Lvls.Length - 1));

    /// <summary>The guest has lain down: the stay begins.</summary>
    public void Occupy() => SwitchToState(new RoomOccupiedState());

    /// <summary>Ends a running stay at once, as when its time is up; nothing happens outside a stay.</summary>
    public void FinishStay()
    {
        if (CurrentState is RoomOccupiedState occupied)
        {
            occupied.EndStay();
        }
    }

}
