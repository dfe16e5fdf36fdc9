/*
 * Tests a toilet block inside a running hotel: its sale, the paper in its cabins, its waiting
 * line, and what a save brings back. Guests leaving and paper arriving are raised as events on a
 * cabin; the block answers by adding cash, marking the cabin free or taken, listing it in the hub
 * and calling the next guest. CabinesMap holds true for a cabin that can take a guest. A roll
 * lasts three visits, and each visit pays 3.
 */
using Bellhop.Tests.Support;
using Game.Actors.Units;
using Game.Places.Toilets.States;

namespace Bellhop.Tests.Places.Toilets;

public class ToiletBlockIntegrationTests
{
    /// <summary>
    /// The IDs double as the endings of save keys, so "VisitsCount" + Cabin0 gives
    /// "VisitsCountHotel1WC0ToiletCabine0".
    /// </summary>
    private const string Block = "Hotel1WC0";
    private const string Cabin0 = Block + "ToiletCabine0";
    private const string Cabin1 = Block + "ToiletCabine1";

    /// <summary>
    /// Goes from hidden to for sale at progress 3, and then to bought in two payments, checking the
    /// hub, the save and the walls at each stage.
    /// </summary>
    [Fact]
    public void BlockOpensWithProgressAndIsBoughtByStanding()
    {
        using var game = HeadlessGame.OnFixture();
        var hub = game.GameManager;
        var toilet = game.ToiletBlock(0);
        Assert.Equal(Block, toilet.Model.ID);
        Assert.IsType<ToiletHiddenState>(toilet.CurrentState);
        Assert.DoesNotContain(toilet.ItemBuyUpdate, hub.Items);
        Assert.Contains(toilet, hub.Entities);
        // An unbought block is not offered to guests; the same call returns the block once it is
        // bought.
        Assert.Null(hub.FindToilet(1));

        Assert.NotEmpty(toilet.View.WallsHiddenState);
        Assert.All(toilet.View.WallsHiddenState, wall => Assert.True(wall.Meshes[0].ActiveInHierarchy));

        game.RaiseProgress(3);
        Assert.IsType<ToiletReadyToPurchaseState>(toilet.CurrentState);
        Assert.Contains(toilet.ItemBuyUpdate, hub.Items);
        Assert.True(toilet.View.HudView.GameObject.ActiveSelf);

        var rewards = new List<int>();
        // Subscribed after progress was raised, so the list holds what the purchase itself gives.
        hub.ADD_GAME_PROGRESS += (_, reward) => rewards.Add(reward);
        // Half of the price of 60 is paid, which is saved as the 30 still owed and gives no
        // reward.
        game.HearPlayerOn(toilet.ItemBuyUpdate, 30);
        Assert.Equal(30, toilet.Model.PricePurchase);
        Assert.Equal(30, game.Store.GetInt("PricePurchase" + Block));
        Assert.Empty(rewards);

        // Ten frames more than needed: payment stops at the price, so the purse ends at 40 and not
        // at 30.
        game.HearPlayerOn(toilet.ItemBuyUpdate, 40);

        Assert.Equal(100 - 60, hub.Model.Cash);
        Assert.Contains("\"Cash\":40", game.Store.GetString("model", ""));
        Assert.True(toilet.Model.IsPurchased);
        Assert.IsType<ToiletPurchasedState>(toilet.CurrentState);
        Assert.Same(toilet, hub.FindToilet(1));
        Assert.DoesNotContain(toilet.ItemBuyUpdate, hub.Items);
        Assert.Equal(1, game.Store.GetInt("IsPurchased" + Block));
        Assert.False(game.Store.HasKey("PricePurchase" + Block));
        Assert.Equal(new[] { 2 }, rewards);
        Assert.False(toilet.View.HudView.GameObject.ActiveSelf);
        Assert.True(toilet.View.MeshesHolder.ActiveInHierarchy);
        Assert.All(toilet.View.WallsHiddenState, wall => Assert.False(wall.Meshes[0].ActiveSelf));
        Assert.NotEmpty(toilet.View.WallsPurchasedState);
        Assert.All(toilet.View.WallsPurchasedState, wall => Assert.True(wall.Meshes[0].ActiveInHierarchy));
        Assert.All(toilet.Cabines, cabin => Assert.True(toilet.CabinesMap[cabin]));
        Assert.All(toilet.Cabines, cabin => Assert.DoesNotContain(cabin, hub.Items));
    }

    /// <summary>
    /// Covers the whole life of a roll, from three paid visits to the refill, and checks that the
    /// refill sends one waiting guest in and no more.
    /// </summary>
    [Fact]
    public void CabinRunsOutAfterItsVisitsIsListedAndIsRestoredByPaperWhichSendsTheFrontGuest()
    {
        var scope = new HeadlessScope();
        scope.Store.SetInt("IsPurchased" + Block, 1);
        using var game = HeadlessGame.OnFixture(scope);
        var hub = game.GameManager;
        var toilet = game.ToiletBlock(0);
        Assert.IsType<ToiletPurchasedState>(toilet.CurrentState);
        var cabin = toilet.Cabines[0];
        Assert.Equal(Cabin0, cabin.ID);
        Assert.Equal(3, cabin.VisitsCountMax);

        for (var visit = 1; visit <= 3; visit++)
        {
            // Cabin 0 is offered first as long as it has paper, so the three visits fall on the
            // same cabin.
            Assert.Same(cabin, toilet.GetAvailableCabine());
            cabin.FireUnitLeftToiletCabine();
            // Cash grows 3, 6, 9 over the three visits, and the count is saved after each one.
            Assert.Equal(3L * visit, toilet.Model.Cash);
            Assert.Equal(visit, game.Store.GetInt("VisitsCount" + Cabin0));
        }

        Assert.Equal("9", game.Store.GetString("Cash" + Block, ""));
        Assert.False(toilet.CabinesMap[cabin]);
        Assert.Contains(cabin, hub.Items);
        // The hand-over timer is filled when the cabin runs out, ready for the player to run it
        // down.
        Assert.Equal(0.3f, cabin.Model.Duration);
        Assert.Same(toilet.Cabines[1], toilet.GetAvailableCabine());
        // A fourth departure from a cabin without paper pays nothing, so the pile stays at 9.
        cabin.FireUnitLeftToiletCabine();
        Assert.Equal(9L, toilet.Model.Cash);

        // The other cabin is taken, two guests wait.
        toilet.CabinesMap[toilet.Cabines[1]] = false;
        // Bare units are enough here, since the test only looks at which of them stands where in
        // the line.
        var first = new UnitController();
        var second = new UnitController();
        var line = toilet.Line;
        line.PlaceUnitMap[line.Places[0]] = first;
        line.PlaceUnitMap[line.Places[1]] = second;

        // The player's hand-over runs the cabin's timer down, then tells its owner.
        cabin.Model.Duration = 0f;
        cabin.FireItemFinished();

        Assert.Equal(0, cabin.VisitsCount);
        Assert.Equal(0, game.Store.GetInt("VisitsCount" + Cabin0, -1));
        Assert.DoesNotContain(cabin, hub.Items);
        // The hand-over state hands its item back to the hub as it ends.
        hub.AddItem(cabin);
        // The hub must refuse the cabin, because with paper restored there is nothing left for the
        // player to do there.
        Assert.DoesNotContain(cabin, hub.Items);
        // False no longer means out of paper: the first guest has been sent in and holds the
        // cabin.
        Assert.False(toilet.CabinesMap[cabin]);
        // The line has moved up, with the second guest now in front and the place behind empty.
        Assert.Same(second, line.GetFirstCustomer());
        Assert.Null(line.PlaceUnitMap[line.Places[1]]);
        // The cabin already has paper, so a repeated event must not call the second guest into a
        // taken cabin.
        cabin.FireItemFinished();
        Assert.Same(second, line.GetFirstCustomer());
    }

    /// <summary>
    /// The listing is rebuilt from the saved visit count: cabin 1 starts at 3 of 3 visits and is
    /// listed, while cabin 0, with no saved count, starts free.
    /// </summary>
    [Fact]
    public void CabinSavedAtItsLastVisitStartsOutOfPaperAndListed()
    {
        var scope = new HeadlessScope();
        scope.Store.SetInt("IsPurchased" + Block, 1);
        scope.Store.SetInt("VisitsCount" + Cabin1, 3);
        scope.Store.SetString("Cash" + Block, "12");
        using var game = HeadlessGame.OnFixture(scope);
        var toilet = game.ToiletBlock(0);

        Assert.Equal(12L, toilet.Model.Cash);
        Assert.True(toilet.CabinesMap[toilet.Cabines[0]]);
        Assert.False(toilet.CabinesMap[toilet.Cabines[1]]);
        Assert.Contains(toilet.Cabines[1], game.GameManager.Items);
        Assert.DoesNotContain(toilet.Cabines[0], game.GameManager.Items);
    }

    /// <summary>
    /// Unlike the first block, whose closed walls show before it is for sale, a block in an
    /// unbought area shows no walls at all.
    /// </summary>
    [Fact]
    public void BlockOfAnUnboughtAreaStaysHiddenWhateverTheProgress()
    {
        using var game = HeadlessGame.OnFixture();
        var toilet = game.ToiletBlock(1);
        game.RaiseProgress(500);
        Assert.IsType<ToiletHiddenState>(toilet.CurrentState);
        Assert.False(toilet.View.HudView.GameObject.ActiveSelf);
        Assert.All(toilet.View.WallsHiddenState, wall => Assert.All(wall.Meshes, mesh => Assert.False(mesh.ActiveSelf)));
    }
}
