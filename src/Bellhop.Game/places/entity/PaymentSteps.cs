using System.Numerics;
using Game.Actors.Player.States;
using Game.Places.Items;
using Game.Platform;

namespace Game.Places;

/// <summary>
/// The standing protocols every place shares: one cash unit per frame into a purchase or the next level,
/// and the locked spot that points at the hotel level still needed.
/// </summary>
public static class PaymentSteps
{
    /// <summary>
    /// One frame on a purchase spot. On <see cref="PaymentResult.Completed"/> the place is saved as bought
    /// and its observers were told; the caller then runs its own completion actions.
    /// </summary>
    public static PaymentResult PurchaseStep(GameManager hub, EntityModel model, Vector3 hudPosition)
    {
        var game = hub.Model;
        if (game.Cash < 1)
        {
            return PaymentResult.None;
        }

        PayOneUnit(game);
        model.PricePurchase--;
        if (model.PricePurchase > 0)
        {
            PendingPrices.SavePurchase(game.SaveStore, model.ID, model.PricePurchase);
            game.SaveStore.Flush();
        }

        model.SetChanged();
        hub.FireFlyToRemoveCash(hudPosition);
        if (model.PricePurchase > 0)
        {
            return PaymentResult.Paid;
        }

        PendingPrices.DeletePurchase(game.SaveStore, model.ID);
        game.SavePlaceIsPurchased(model.ID);
        model.IsPurchased = game.LoadPlaceIsPurchased(model.ID);
        model.SetChanged();
        return PaymentResult.Completed;
    }

    /// <summary>
    /// One frame on an upgrade spot. On <see cref="PaymentResult.Completed"/> the new level is saved and the
    /// model updated but not yet announced: the caller runs its level-up actions, then notifies the model.
    /// </summary>
    public static PaymentResult UpgradeStep(GameManager hub, EntityModel model, Vector3 hudPosition)
    {
        var game = hub.Model;
        if (game.Cash < 1)
        {
            return PaymentResult.None;
        }

        if (!EntityController.IsUpdatable(model.IsMaxed, game.LoadProgress(), model.TargetUpdateProgress))
        {
            return PaymentResult.None;
        }

        PayOneUnit(game);
        model.PriceNextLvl--;
        hub.FireFlyToRemoveCash(hudPosition);
        if (model.PriceNextLvl > 0)
        {
            PendingPrices.SaveNextLvl(game.SaveStore, model.ID, model.PriceNextLvl);
            game.SaveStore.Flush();
            model.SetChanged();
            return PaymentResult.Paid;
        }

        PendingPrices.DeleteNextLvl(game.SaveStore, model.ID);
        model.Lvl++;
        game.SavePlaceLvl(model.ID, model.Lvl);
        model.UpdateModel();
        return PaymentResult.Completed;
    }

    /// <summary>The player stands on a spot that waits for a hotel level: say which, pause the player, keep the spot listed.</summary>
    public static void LockedSpot(GameManager hub, ItemController item, int targetLvl)
    {
        hub.FireNotificationNeedLvl(item.Transform.Position, targetLvl);
        hub.Player?.SwitchToState(new PlayerPauseState());
        hub.AddItem(item);
    }

    private static void PayOneUnit(Domain.GameModel game)
    {
        game.AddCash(-1);
        game.SetChanged();
        game.Save();
    }
}
