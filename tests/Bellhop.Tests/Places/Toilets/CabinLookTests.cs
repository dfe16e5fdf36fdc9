/*
 * Checks what a toilet cabin shows as its paper runs out and returns, and how its door opens. The
 * tests change the model or raise the cabin's events directly, then read the meshes and the fill
 * bar, so no player or guest has to move. A cabin shows either its available or its used look, and
 * the bar appears together with the used one. The same picture must result from a cabin saved
 * without paper.
 */
using Bellhop.Tests.Support;
using Game.Places;
using Game.Places.Construction;
using Game.Places.Items;

namespace Bellhop.Tests.Places.Toilets;

public class CabinLookTests
{
    /// <summary>
    /// A look without meshes counts as not shown. The hierarchy flag is read so that a mesh under a
    /// hidden parent counts as hidden too.
    /// </summary>
    private static bool Shows(ConstructionItemView? look) => look!.Meshes.Count > 0 && look.Meshes[0].ActiveInHierarchy;

    private static bool BarShows(ItemAimView view) => view.FillBar!.Holder!.ActiveInHierarchy;

    /// <summary>
    /// Takes cabin 0 through a whole roll and its refill, with cabin 1 as a control that must not
    /// change.
    /// </summary>
    [Fact]
    public void CabinOutOfPaperShowsItsUsedLookAndBarUntilPaperArrives()
    {
        var scope = new HeadlessScope();
        scope.Store.SetInt("IsPurchasedHotel1WC0", 1);
        using var game = HeadlessGame.OnFixture(scope);
        var toilet = game.ToiletBlock(0);
        var cabin = toilet.Cabines[0];
        var other = toilet.Cabines[1].View;
        var view = cabin.View;

        Assert.All(toilet.Cabines, c => Assert.True(Shows(c.View.Available)));
        Assert.All(toilet.Cabines, c => Assert.False(Shows(c.View.Used)));
        Assert.False(BarShows(view));

        // Uses up the roll by reporting as many departures as it allows visits.
        for (var i = 0; i < cabin.VisitsCountMax; i++)
        {
            cabin.FireUnitLeftToiletCabine();
        }

        Assert.True(Shows(view.Used));
        Assert.False(Shows(view.Available));
        Assert.True(BarShows(view));
        // The bar shows the share of time left, so it starts full at 1 and empties as the paper is
        // handed over.
        Assert.Equal(1f, view.Fraction);
        Assert.True(Shows(other.Available));

        // Half the paper's flight done: the bar is half full and the cabin still looks used.
        cabin.Model.Duration = cabin.Model.DurationNominal * 0.5f;
        cabin.Model.SetChanged();
        // Compared to three decimals, because the fraction is computed in floating point.
        Assert.Equal(0.5f, view.Fraction, 3);
        Assert.True(Shows(view.Used));

        cabin.Model.Duration = 0f;
        cabin.Model.SetChanged();
        // An empty timer is not the end of the hand-over; this event tells the owner, which resets
        // the visits and with them the look.
        cabin.FireItemFinished();

        Assert.True(Shows(view.Available));
        Assert.False(Shows(view.Used));
        Assert.False(BarShows(view));
    }

    /// <summary>
    /// No event is raised here: the saved count of 3 alone must give the used look and a full bar
    /// at the start, and cabin 0 stays unaffected.
    /// </summary>
    [Fact]
    public void CabinSavedOutOfPaperStartsWithItsUsedLookAndAFullBar()
    {
        var scope = new HeadlessScope();
        scope.Store.SetInt("IsPurchasedHotel1WC0", 1);
        scope.Store.SetInt("VisitsCountHotel1WC0ToiletCabine1", 3);
        using var game = HeadlessGame.OnFixture(scope);
        var toilet = game.ToiletBlock(0);

        var view = toilet.Cabines[1].View;
        Assert.True(Shows(view.Used));
        Assert.False(Shows(view.Available));
        Assert.True(BarShows(view));
        Assert.True(Shows(toilet.Cabines[0].View.Available));
        Assert.False(BarShows(toilet.Cabines[0].View));
    }

    [Fact]
    public void OpeningTheDoorTurnsItsHingeAndLeavesTheSeatInPlace()
    {
        var scope = new HeadlessScope();
        scope.Store.SetInt("IsPurchasedHotel1WC0", 1);
        using var game = HeadlessGame.OnFixture(scope);
        var view = game.ToiletBlock(0).Cabines[0].View;
        // Read before the door opens, for comparison afterwards. If the whole cabin turned and not
        // just the hinge, the seat would move.
        var seat = view.Available!.Meshes[0].Transform.Position;

        view.OpenDoor();

        Assert.Equal(seat, view.Available.Meshes[0].Transform.Position);
        var hinge = SceneLookup.Get(view.Transform, "Door");
        Assert.NotEqual(System.Numerics.Quaternion.Identity, hinge.LocalRotation);
    }
}
