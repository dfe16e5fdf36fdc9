/*
 * Follows money through `PaymentSteps`, where one call moves a single unit from the wallet to a
 * price. The tests repeat steps and check three things together: the hub's cash, the model's
 * remaining price and what the store holds. A partly paid price is saved under a key made of the
 * price name and the place id, and `PendingPrices.Resume` puts it back into a new model. The key
 * is gone once the purchase or upgrade completes.
 */
using System.Numerics;
using Bellhop.Tests.Support;
using Game;
using Game.Config;
using Game.Hotel;
using Game.Places;
using Game.Places.Rooms;
using Game.Platform.Scenes;

namespace Bellhop.Tests.Places;

public class PaymentStepsTests : IDisposable
{
    private const string Id = "Hotel1Room3";
    private readonly HeadlessScope _scope = new();

    public void Dispose() => _scope.Dispose();

    private static GameManager Hub(int cash)
    {
        var hub = new GameManager(new GameConfig { DefaultCash = cash, DefaultHotel = 1 });
        return hub;
    }

    /// <summary>
    /// Each call builds a new model and resumes it from the store, so calling it again after some
    /// payments acts as a restart of the game.
    /// </summary>
    private static RoomModel Room(bool purchased = false)
    {
        var model = new RoomModel(Id, 0, EntityType.Room, EntityModelTests.Room(3), 0) { IsPurchased = purchased };
        PendingPrices.Resume(model, World.CurrentServices.Storage);
        return model;
    }

    [Fact]
    public void KStepsTakeKUnitsFromWalletAndPriceAndKeepTheRemainder()
    {
        var hub = Hub(100);
        var model = Room();

        // Seven steps leave 100 - 7 = 93 in the wallet and 40 - 7 = 33 on the price; the checks
        // below find both numbers saved as well.
        for (var i = 0; i < 7; i++)
        {
            Assert.Equal(PaymentResult.Paid, PaymentSteps.PurchaseStep(hub, model, Vector3.Zero));
        }

        Assert.Equal((93, 33), (hub.Model.Cash, model.PricePurchase));
        Assert.Equal(33, _scope.Store.GetInt("PricePurchase" + Id));
        Assert.Contains("\"Cash\":93", _scope.Store.GetString("model", ""));
        Assert.Equal(33, Room().PricePurchase);
    }

    [Fact]
    public void EmptyWalletPaysNothing()
    {
        var hub = Hub(0);
        var model = Room();

        for (var i = 0; i < 100; i++)
        {
            Assert.Equal(PaymentResult.None, PaymentSteps.PurchaseStep(hub, model, Vector3.Zero));
        }

        Assert.Equal((0, 40), (hub.Model.Cash, model.PricePurchase));
        Assert.False(_scope.Store.HasKey("PricePurchase" + Id));
    }

    [Fact]
    public void ZeroPriceIsBoughtByTheFirstStepWhichStillTakesAUnit()
    {
        var hub = Hub(5);
        var model = Room();
        // Even with nothing left to pay, the step takes one unit, 5 to 4, before it completes the
        // purchase.
        model.PricePurchase = 0;

        Assert.Equal(PaymentResult.Completed, PaymentSteps.PurchaseStep(hub, model, Vector3.Zero));
        Assert.Equal(4, hub.Model.Cash);
        Assert.True(model.IsPurchased);
        Assert.Equal(1, _scope.Store.GetInt("IsPurchased" + Id));
    }

    [Fact]
    public void CompletedPurchaseDeletesTheRemainderAndRestartsAskNothing()
    {
        var hub = Hub(100);
        var model = Room();
        var result = PaymentResult.None;
        // The price is 40, so only the last step completes; `result` keeps that step's outcome.
        for (var i = 0; i < 40; i++)
        {
            result = PaymentSteps.PurchaseStep(hub, model, Vector3.Zero);
        }

        Assert.Equal(PaymentResult.Completed, result);
        Assert.Equal(60, hub.Model.Cash);
        Assert.False(_scope.Store.HasKey("PricePurchase" + Id));
    }

    [Fact]
    public void UpgradeWaitsForProgressThenRisesOneLevelAndForgetsTheRemainder()
    {
        var hub = Hub(500);
        var model = Room(purchased: true);

        Assert.Equal(PaymentResult.None, PaymentSteps.UpgradeStep(hub, model, Vector3.Zero));
        // Level entry 1 asks progress 10 and costs 101. A hundred steps leave 1 to pay, and step
        // 101 completes, so the wallet ends at 500 - 101 = 399 and the next price is entry 2's
        // 102.
        hub.Model.SaveProgress(10);
        for (var i = 0; i < 100; i++)
        {
            PaymentSteps.UpgradeStep(hub, model, Vector3.Zero);
        }

        Assert.Equal(1, _scope.Store.GetInt("PriceNextLvl" + Id));
        Assert.Equal(1, Room(purchased: true).PriceNextLvl);
        Assert.Equal(PaymentResult.Completed, PaymentSteps.UpgradeStep(hub, model, Vector3.Zero));
        Assert.Equal((1, 2, 102), (model.Lvl, model.LvlNext, model.PriceNextLvl));
        Assert.Equal(1, _scope.Store.GetInt("Lvl" + Id));
        Assert.False(_scope.Store.HasKey("PriceNextLvl" + Id));
        Assert.Equal(399, hub.Model.Cash);
    }

    /// <summary>
    /// A saved remainder counts only if it fits the configured price of 40: zero, 41 and a negative
    /// number are all ignored.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(41)]
    [InlineData(-5)]
    public void RemainderOutsideThePriceFallsBackToTheFullPrice(int saved)
    {
        _scope.Store.SetInt("PricePurchase" + Id, saved);
        Assert.Equal(40, Room().PricePurchase);
    }
}
