namespace Game.Places.Areas.States;

/// <summary>Picks the area's first phase from what is saved and the hotel level.</summary>
public class AreaInitializeState : AreaState
{
    public override void Initialize()
    {
        var area = _place;
        if (area.Model.IsPurchased)
        {
            area.SwitchToState(new AreaPurchasedState());
        }
        else if (AreaController.IsPurchasable(_gameManager.Model.LoadLvl(), area.Model.TargetPurchaseValue))
        {
            area.SwitchToState(new AreaReadyToPurchaseState());
        }
        else
        {
            area.SwitchToState(new AreaWaitForLevelState());
        }
    }

    public override void Dispose()
    {
    }
}
