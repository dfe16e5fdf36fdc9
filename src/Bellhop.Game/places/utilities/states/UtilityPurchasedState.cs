using Game.Config;
using Game.Hotel;
using Game.Places.Items;
using Injection;

namespace Game.Places.Utilities.States;

/// <summary>
/// Open for the rest of the level: every shelf is offered to the player, hands out one toilet paper per
/// flight time, and is offered again half a second of game time later.
/// </summary>
public class UtilityPurchasedState : PlacePurchasedState<UtilityController>
{
#pragma warning disable IDE1006 // the name of this tuning constant is fixed
    private const float _delay = 0.5f;
#pragma warning restore IDE1006

    [Inject]
    private GameConfig _config = null!;


    // Seconds since each shelf last handed out paper, in shelf order; the shelves never change.
    private readonly Dictionary<ItemController, float> _itemsMap = new();
    private ItemController[] _shelves = Array.Empty<ItemController>();
    private readonly Action<ItemController> _onItemFinished;
    private readonly Action _onTick;

    public UtilityPurchasedState()
    {
        _onItemFinished = OnItemFinished;
        _onTick = OnTick;
    }

    protected override void OnPurchased()
    {
        var utility = _place;
        _shelves = new ItemController[utility.Items.Count];
        for (var i = 0; i < _shelves.Length; i++)
        {
            var shelf = utility.Items[i];
            _shelves[i] = shelf;
            _itemsMap[shelf] = _delay;
            AddItem(shelf);
        }

        _timer.TICK += _onTick;
    }

    protected override void OnLeft()
    {
        _timer.TICK -= _onTick;
        foreach (var shelf in _shelves)
        {
            shelf.ITEM_FINISHED -= _onItemFinished;
        }
    }

    // Arms a shelf: a full flight time of work, listed for the player.
    private void AddItem(ItemController shelf)
    {
        shelf.Model.StartWork(_config.ToiletPaperFlyTime);
        _gameManager.AddItem(shelf);
        shelf.ITEM_FINISHED += _onItemFinished;
    }

    private void OnItemFinished(ItemController shelf)
    {
        shelf.ITEM_FINISHED -= _onItemFinished;
        var game = _gameManager.Model;
        if (shelf.Type == ItemType.UtilityToiletPaper)
        {
            game.Inventories.Add(InventoryType.ToiletPaper);
        }

        game.Save();
        game.SetChanged();
        _itemsMap[shelf] = 0f;
    }

    // Each shelf waits out its own delay, whatever the shelves before it are doing.
    private void OnTick()
    {
        var delta = _timer.DeltaTime;
        foreach (var shelf in _shelves)
        {
            var elapsed = _itemsMap[shelf];
            if (elapsed >= _delay)
            {
                continue;
            }

            elapsed += delta;
            _itemsMap[shelf] = elapsed;
            if (elapsed >= _delay)
            {
                AddItem(shelf);
            }
        }
    }
}
