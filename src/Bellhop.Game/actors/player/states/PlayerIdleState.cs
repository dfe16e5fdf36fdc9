/*
 * Waits in place and decides what the player does next. Two timer events drive it: each tick
 * checks the joystick and may start walking, and each second the inherited camera turn runs,
 * followed by a search for a usable spot. StateFor maps the spot found to a new state, and
 * switching to it ends this one. Item states come back here when their work finishes.
 */
using Game.Hotel;
using Game.Places.Items;

namespace Game.Actors.Player.States;

/// <summary>Standing: walks when the joystick is touched; once a second looks for a spot under the player.</summary>
public class PlayerIdleState : PlayerFindEntityState
{
    public override void Initialize()
    {
        base.Initialize();
        var view = _player.View;
        if (view.Agent != null)
        {
            // The path agent is off while standing; PlayerWalkState turns it on again.
            view.Agent.Enabled = false;
        }

        view.Idle(_gameManager.Model.Inventories.Count);
        _timer.TICK += OnTick;
    }

    public override void Dispose()
    {
        base.Dispose();
        // Both this handler and the base's one-second handler must be removed, or a state already
        // left would go on switching the player.
        _timer.TICK -= OnTick;
    }

    protected override void OnSecondTick()
    {
        // The camera turn runs first, because the search may replace this state.
        base.OnSecondTick();
        FindClosestUsedItem();
    }

    private void OnTick()
    {
        // The pattern is also false when there is no joystick, so the player then simply stays
        // idle.
        if (_gameView.Joystick is { IsTouched: true })
        {
            _player.SwitchToState(new PlayerWalkState());
        }
    }

    private void FindClosestUsedItem()
    {
        var item = _gameManager.FindClosestUsedItem();
        if (item == null)
        {
            return;
        }

        var state = StateFor(item);
        if (state == null)
        {
            Log.Warning("Not implemented ItemType: " + ItemTypeName(item.Type));
            return;
        }

        _player.SwitchToState(state);
    }

    /// <summary>
    /// Null also covers known types whose condition fails: with InventoryMax supplies carried, a
    /// paper shelf yields no state. The player then stays idle and the search repeats a second
    /// later.
    /// </summary>
    private PlayerState? StateFor(ItemController item)
    {
        var game = _gameManager.Model;
        return item.Type switch
        {
            ItemType.CashPile or ItemType.BuyUpdate => new PlayerOnItemState(item),
            ItemType.Clean => new PlayerCleaningState(item),
            ItemType.ReceptionDesk => new PlayerReceptionState(item),
            ItemType.ToiletCabine when HasInventory(GetInventory(item.Type)) =>
                new PlayerPassInventoryState(item, GetInventory(item.Type)),
            ItemType.UtilityToiletPaper when game.Inventories.Count < _config.InventoryMax => new PlayerGetInventoryState(item),
            ItemType.ShowHud => new PlayerElevatorState(item),
            _ => null,
        };
    }

    /// <summary>The supply a spot takes: toilet paper for a cabin, nothing for every other spot.</summary>
    public static InventoryType GetInventory(ItemType type) => type == ItemType.ToiletCabine ? InventoryType.ToiletPaper : InventoryType.None;

    /// <summary>The player carries at least one supply of <paramref name="type"/>.</summary>
    public bool HasInventory(InventoryType type) => _gameManager.Model.Inventories.Contains(type);

    /// <summary>
    /// A value not listed here is written as its number, in the same form under every culture.
    /// </summary>
    private static string ItemTypeName(ItemType type) => type switch
    {
        ItemType.None => "None",
        ItemType.Clean => "Clean",
        ItemType.CashPile => "CashPile",
        ItemType.BuyUpdate => "BuyUpdate",
        ItemType.ReceptionDesk => "ReceptionDesk",
        ItemType.ToiletCabine => "ToiletCabine",
        ItemType.UtilityToiletPaper => "UtilityToiletPaper",
        ItemType.ShowHud => "ShowHud",
        _ => ((int)type).ToString(System.Globalization.CultureInfo.InvariantCulture),
    };
}
