namespace Game.Places.Utilities.States;

/// <summary>Open from the start when the area is bought and the saved progress suffices; closed otherwise.</summary>
public class UtilityInitializeState : UtilityState
{
    public override void Initialize()
    {
        var utility = _place;
        var hub = _gameManager;
        if (EntityController.IsPurchasable(EntityController.IsAreaPurchased(hub, utility.Model.Area), hub.Model.LoadProgress(), utility.Model.TargetPurchaseValue))
        {
            utility.SwitchToState(new UtilityPurchasedState());
        }
        else
        {
            utility.SwitchToState(new UtilityHiddenState());
        }
    }

    public override void Dispose()
    {
    }
}
