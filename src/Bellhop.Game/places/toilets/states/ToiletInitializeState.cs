/*
 * Runs at the end of the controller's constructor and only chooses the next state, so it
 * subscribes to nothing and Dispose has nothing to undo.
 */
namespace Game.Places.Toilets.States;

/// <summary>Picks the block's first phase from what is saved, its area and the hotel progress.</summary>
public class ToiletInitializeState : ToiletState
{
    public override void Initialize()
    {
        var toilet = _place;
        var hub = _gameManager;
        var areaPurchased = EntityController.IsAreaPurchased(hub, toilet.Model.Area);
        // A saved purchase counts only while its area is bought too; otherwise the block goes
        // through the same test as an unsold one.
        if (toilet.Model.IsPurchased && areaPurchased)
        {
            toilet.SwitchToState(new ToiletPurchasedState());
        }
        else if (EntityController.IsPurchasable(areaPurchased, hub.Model.LoadProgress(), toilet.Model.TargetPurchaseValue))
        {
            toilet.SwitchToState(new ToiletReadyToPurchaseState());
        }
        else
        {
            toilet.SwitchToState(new ToiletHiddenState());
        }
    }

    public override void Dispose()
    {
    }
}
