using Game.Places.Items;

namespace Game.Actors.Player.States;

/// <summary>Standing: walks when the joystick is touched; once a second looks for a spot under the player.</summary>
public class PlayerIdleState : PlayerFindEntityState
{
    public override void Initialize()
    {
        base.Initialize();
        var view = _player!.View;
        if (view.Agent != null)
        {
            view.Agent.Enabled = false;
        }

        view.Idle(_gameManager!.Model.Inventories.Count);
        _timer!.TICK += OnTick;
    }

    public override void Dispose()
    {
        base.Dispose();
        _timer!.TICK -= OnTick;
    }

    protected override void OnSecondTick()
    {
        base.OnSecondTick();
        FindClosestUsedItem();
    }

    private void OnTick()
    {
        if (_gameView!.Joystick is { IsTouched: true })
        {
            _player!.SwitchToState(new PlayerWalkState());
        }
    }

    private void FindClosestUsedItem()
    {
        var item = _gameManager!.FindClosestUsedItem();
        if (item == null)
        {
            return;
        }

        // The states for using spots arrive with the places; until then every spot is reported.
        Log.Warning("Not implemented ItemType: " + ItemTypeName(item.Type));
    }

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
