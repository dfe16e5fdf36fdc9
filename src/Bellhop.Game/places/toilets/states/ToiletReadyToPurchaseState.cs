namespace Game.Places.Toilets.States;

/// <summary>For sale: the player pays the price unit by unit while standing on the spot.</summary>
public class ToiletReadyToPurchaseState : PlaceReadyToPurchaseState<ToiletController>
{
    protected override void OnPurchased(GameManager hub, ToiletController toilet)
    {
        if (hub.Player != null)
        {
            hub.FireAddGameProgress(hub.Player.Transform.Position, toilet.Model.PurchaseProgressReward);
        }

        toilet.SwitchToState(new ToiletPurchasedState());
        // The advertising layer's interval reset joins here once that layer exists (areas 2 and up).
    }
}
