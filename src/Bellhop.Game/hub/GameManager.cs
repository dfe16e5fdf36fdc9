using System.Globalization;
using System.Numerics;
using Core;
using Game.Actors.Player;
using Game.Actors.Reception;
using Game.Actors.Units;
using Game.Config;
using Game.Domain;
using Game.Effects;
using Game.Hotel;
using Game.Places;
using Game.Places.Areas;
using Game.Places.Elevator;
using Game.Places.Items;
using Game.Places.Rooms;
using Game.Places.Toilets;

namespace Game;

/// <summary>
/// The meeting point of one level: the live saved game, the registries of places and actionable items,
/// the level-wide events and the finders over them.
/// </summary>
public class GameManager : IDisposable
{
    private readonly List<ItemController> _items = new();
    private readonly List<ItemController> _itemsInUse = new();

    private Action<Vector3, int>? _addGameProgress;
    private Action<int>? _progressChanged;
    private Action<int>? _levelChanged;
    private Action<AreaController>? _areaPurchased;
    private Action<Vector3>? _flyToRemoveCash;
    private Action? _itemAdded;
    private Action<Vector3, int>? _notificationNeedLvl;
    private Action<InventoryType, Vector3, Vector3, float>? _flyInventoryItem;
    private Action? _elevatorPurchased;

    /// <summary>A hub on the saved game of the game running on this thread.</summary>
    public GameManager(GameConfig config)
    {
        Model = GameModel.Load(config);
    }

    /// <summary>A hub on the saved game in <paramref name="services"/>' store.</summary>
    public GameManager(GameConfig config, Platform.GameServices services)
    {
        Model = GameModel.Load(config, services);
    }

    public event Action<Vector3, int> ADD_GAME_PROGRESS { add => _addGameProgress += value; remove => _addGameProgress -= value; }

    public event Action<int> PROGRESS_CHANGED { add => _progressChanged += value; remove => _progressChanged -= value; }

    public event Action<int> LEVEL_CHANGED { add => _levelChanged += value; remove => _levelChanged -= value; }

    public event Action<AreaController> AREA_PURCHASED { add => _areaPurchased += value; remove => _areaPurchased -= value; }

    public event Action<Vector3> FLY_TO_REMOVE_CASH { add => _flyToRemoveCash += value; remove => _flyToRemoveCash -= value; }

    public event Action ITEM_ADDED { add => _itemAdded += value; remove => _itemAdded -= value; }

    public event Action<Vector3, int> ON_NOTIFICATION_NEED_LVL { add => _notificationNeedLvl += value; remove => _notificationNeedLvl -= value; }

    public event Action<InventoryType, Vector3, Vector3, float> FLY_INVENTORY_ITEM { add => _flyInventoryItem += value; remove => _flyInventoryItem -= value; }

    public event Action ELEVATOR_PURCHASED { add => _elevatorPurchased += value; remove => _elevatorPurchased -= value; }

    /// <summary>The live saved game.</summary>
    public GameModel Model { get; }

    public PlayerController? Player { get; set; }

    public ReceptionController? Reception { get; set; }

    public List<RoomController> Rooms { get; } = new();

    public List<ToiletController> Toilets { get; } = new();

    public List<AreaController> Areas { get; } = new();

    public ElevatorController? Elevator { get; set; }

    /// <summary>The places the player can walk up to, in creation order.</summary>
    public List<EntityController> Entities { get; } = new();

    /// <summary>Which room each customer was given.</summary>
    public Dictionary<UnitController, RoomController> CustomerRoomMap { get; } = new();

    /// <summary>The items that can be acted on now, in registration order.</summary>
    public IReadOnlyList<ItemController> Items => _items;

    public void FireAddGameProgress(Vector3 position, int progressDelta) => _addGameProgress.SafeInvoke(position, progressDelta);

    public void FireProgressChanged(int progress) => _progressChanged.SafeInvoke(progress);

    public void FireLevelChanged(int lvl) => _levelChanged.SafeInvoke(lvl);

    public void FireAreaPurchased(AreaController area)
    {
        _areaPurchased.SafeInvoke(area);
        AudioManager.Instance?.PlayCashPickSfx();
    }

    public void FireFlyToRemoveCash(Vector3 endPosition)
    {
        _flyToRemoveCash.SafeInvoke(endPosition);
        AudioManager.Instance?.PlayCashSpendSfx();
    }

    public void FireNotificationNeedLvl(Vector3 itemPosition, int lvl) => _notificationNeedLvl.SafeInvoke(itemPosition, lvl);

    public void FireFlyInventoryItem(InventoryType type, Vector3 startPosition, Vector3 endPosition, float flyTime) =>
        _flyInventoryItem.SafeInvoke(type, startPosition, endPosition, flyTime);

    public void FireElevatorPurchased() => _elevatorPurchased.SafeInvoke();

    public void AddItem(ItemController item)
    {
        if (_items.Contains(item))
        {
            return;
        }

        _items.Add(item);
        _itemAdded.SafeInvoke();
    }

    public void RemoveItem(ItemController item)
    {
        _items.Remove(item);
        _itemsInUse.Remove(item);
    }

    /// <summary>Takes a listed item out of the findable list while somebody works on it.</summary>
    public void TakeItem(ItemController item)
    {
        if (_items.Remove(item))
        {
            _itemsInUse.Add(item);
        }
    }

    /// <summary>
    /// Lists an item taken by <see cref="TakeItem"/> again. An item its owner withdrew meanwhile stays
    /// withdrawn, so a bought spot or a cleaned bed is not offered again when the player leaves it.
    /// </summary>
    public void ReturnItem(ItemController item)
    {
        if (_itemsInUse.Remove(item))
        {
            AddItem(item);
        }
    }

    public RoomController? FindAvailableRoom()
    {
        foreach (var room in Rooms)
        {
            if (room.IsAvailable)
            {
                return room;
            }
        }

        return null;
    }

    public ToiletController? FindToilet(int area)
    {
        foreach (var toilet in Toilets)
        {
            if (toilet.Model.IsPurchased && toilet.Model.Area == area)
            {
                return toilet;
            }
        }

        return null;
    }

    public AreaController? FindArea(int number)
    {
        foreach (var area in Areas)
        {
            if (area.Number == number)
            {
                return area;
            }
        }

        Log.Error("Error. Area " + number.ToString(CultureInfo.InvariantCulture) + " not found");
        return null;
    }

    public ItemRoomController? FindUsedItemForCleaner(int area)
    {
        foreach (var item in _items)
        {
            if (item is ItemRoomController roomItem && roomItem.Area == area && roomItem.Type == ItemType.Clean)
            {
                return roomItem;
            }
        }

        return null;
    }

    /// <summary>The first registered item whose reach contains the player (registration order, not nearness).</summary>
    public ItemController? FindClosestUsedItem()
    {
        if (Player == null)
        {
            return null;
        }

        var playerPosition = Player.Transform.Position;
        foreach (var item in _items)
        {
            if (Vector3.Distance(item.Transform.Position, playerPosition) < item.Radius)
            {
                return item;
            }
        }

        return null;
    }

    /// <summary>The first registered place within <paramref name="radius"/> of the player.</summary>
    public EntityController? FindClosestEntity(float radius)
    {
        if (Player == null)
        {
            return null;
        }

        var playerPosition = Player.Transform.Position;
        foreach (var entity in Entities)
        {
            if (Vector3.Distance(entity.Transform.Position, playerPosition) < radius)
            {
                return entity;
            }
        }

        return null;
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
    }
}
