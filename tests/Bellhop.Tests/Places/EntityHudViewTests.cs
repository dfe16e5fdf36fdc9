/*
 * Checks what the hud over a place tells the player: its info text, price text and the icon of its
 * current look. Each test builds a bare hud through `Hud()`, gives it a model or calls a look
 * method directly, and reads the result back. xUnit makes a new instance per test, so the scope
 * field exists before `Hud()` creates objects and is disposed afterwards.
 */
using Bellhop.Tests.Support;
using Game;
using Game.Config;
using Game.Hotel;
using Game.Places;
using Game.Places.Areas;
using Game.Places.Rooms;
using Game.Platform.Scenes;

namespace Bellhop.Tests.Places;

public class EntityHudViewTests : IDisposable
{
    private readonly HeadlessScope _scope = new();

    public void Dispose() => _scope.Dispose();

    private static EntityHudView Hud() => EntityHudFactory.Create(new GameObject("Place").Transform);

    [Fact]
    public void LockedAreaShowsTheLevelNeededThenNewAreaAndPrice()
    {
        var hud = Hud();
        var model = new AreaModel("Hotel1Area2", 0, EntityType.Area, new AreaConfig { Number = 2, TargetLvl = 4, PricePurchase = 300 }) { IsLocked = true };
        hud.Model = model;
        Assert.Equal(("Level 4", ""), (hud.Info, hud.Price));

        model.IsLocked = false;
        // Changing `IsLocked` alone is not what the test relies on; `SetChanged` announces the
        // change, and the texts are read only after it.
        model.SetChanged();

        Assert.Equal("New Area", hud.Info);
        Assert.Equal(GameConstants.CashIconString + " 300", hud.Price);
        Assert.Equal(hud.Price, SceneLookup.Get(hud.Transform, "Price").GameObject.GetComponent<WorldLabel>()!.Text);
    }

    [Fact]
    public void PurchasedRoomOffersTheNextLevelAtItsPrice()
    {
        var hud = Hud();
        // Level 0 of a three-level room has next index 1, so the price is 100 + 1 = 101, while the
        // label counts from one and reads "Lvl 2".
        hud.Model = new RoomModel("Hotel1Room3", 0, EntityType.Room, EntityModelTests.Room(3), 0) { IsPurchased = true };
        hud.Model.SetChanged();

        Assert.Equal("Lvl 2", hud.Info);
        Assert.Equal(GameConstants.CashIconString + " 101", hud.Price);
    }

    [Fact]
    public void EachLookShowsExactlyOneIcon()
    {
        var hud = Hud();
        hud.Locked();
        Assert.Equal((true, false, false), (hud.LockedIcon!.ActiveSelf, hud.PurchaseIcon!.ActiveSelf, hud.UpdateIcon!.ActiveSelf));
        hud.ReadyToUpdate();
        Assert.Equal((false, false, true), (hud.LockedIcon!.ActiveSelf, hud.PurchaseIcon!.ActiveSelf, hud.UpdateIcon!.ActiveSelf));
    }
}
