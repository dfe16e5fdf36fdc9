/*
 * Exercises the queue logic of `LineController`: finding a free place, naming the front customer
 * and moving the line up by one. `Line` builds a real route of places and wraps it in a
 * `RecordingLine`, so walk orders land in a list and no unit has to move. Tests seat units by
 * writing straight into `PlaceUnitMap`, where null marks a free place, and then compare the map
 * and the recorded walks.
 */
using System.Numerics;
using Bellhop.Tests.Support;
using Game.Actors.Lines;
using Game.Actors.Units;
using Game.Platform.Scenes;

namespace Bellhop.Tests.Places.Lines;

public sealed class LineControllerTests : IDisposable
{
    private readonly HeadlessScope _scope = new();

    public void Dispose() => _scope.Dispose();

    // A route of `count` places one unit apart along x, front first.
    private RecordingLine Line(int count)
    {
        var route = new GameObject("Line");
        for (var i = 0; i < count; i++)
        {
            new GameObject("LinePlace" + i, route.Transform).Transform.Position = new Vector3(i, 0f, 0f);
        }

        var view = route.AddComponent<RouteView>();
        // The children must exist before they are collected, as the places of the line come from
        // them.
        view.CollectChildren();
        return new RecordingLine(view);
    }

    private static UnitController?[] Holders(LineController line) => line.Places.Select(p => line.PlaceUnitMap[p]).ToArray();

    [Fact]
    public void OnePlaceLineEmptiesOnAdvanceAndOffersItsPlaceAgain()
    {
        var line = Line(1);
        var unit = new UnitController();
        line.PlaceUnitMap[line.GetAvailablePlace()!] = unit;
        Assert.Null(line.GetAvailablePlace());
        Assert.Same(unit, line.GetFirstCustomer());

        line.RearrangeCustomersLine();

        Assert.Null(line.GetFirstCustomer());
        Assert.Same(line.Places[0], line.GetAvailablePlace());
        Assert.Empty(line.Walks);
    }

    // Holders by place index (-1 for none) before and after one advance, and the places walked to.
    [Theory]
    [InlineData(4, new[] { 0, 1, 2, -1 }, new[] { 1, 2, -1, -1 }, new[] { 0, 1 })]
    [InlineData(4, new[] { 0, -1, 2, -1 }, new[] { -1, 2, -1, -1 }, new[] { 1 })]
    [InlineData(3, new[] { 0, 1, 2 }, new[] { 1, 2, -1 }, new[] { 0, 1 })]
    [InlineData(3, new[] { -1, -1, 2 }, new[] { -1, 2, -1 }, new[] { 1 })]
    public void AdvanceShiftsEveryPlaceOneForwardWithoutCompacting(int count, int[] before, int[] after, int[] walkedTo)
    {
        var line = Line(count);
        var units = Enumerable.Range(0, count).Select(_ => new UnitController()).ToArray();
        for (var i = 0; i < count; i++)
        {
            line.PlaceUnitMap[line.Places[i]] = before[i] < 0 ? null : units[before[i]];
        }

        // An advance drops the front holder and copies each place from the one behind, gaps
        // included. In the second row, holders 0, none, 2, none become none, 2, none, none: unit 2
        // walks to place 1 only, and the front stays empty.
        line.RearrangeCustomersLine();

        Assert.Equal(after.Select(i => i < 0 ? null : units[i]), Holders(line));
        Assert.Equal(walkedTo.Select(k => (units[after[k]], line.Places[k].Position)), line.Walks);
        // The map must keep the same keys in the same order, so an advance may change values but
        // not add, remove or reorder places.
        Assert.Equal(line.Places, line.PlaceUnitMap.Keys);
    }

    [Fact]
    public void FirstCustomerIsNoneWhileTheFrontIsEmptyEvenWithHoldersBehind()
    {
        var line = Line(3);
        line.PlaceUnitMap[line.Places[1]] = new UnitController();
        line.PlaceUnitMap[line.Places[2]] = new UnitController();

        Assert.Null(line.GetFirstCustomer());
        Assert.Same(line.Places[0], line.GetAvailablePlace());
    }

    [Fact]
    public void FullLineHasNoAvailablePlace()
    {
        var line = Line(3);
        // Filling in route order shows that the free place nearest the front is offered first each
        // time.
        foreach (var place in line.Places)
        {
            Assert.Same(place, line.GetAvailablePlace());
            line.PlaceUnitMap[place] = new UnitController();
        }

        Assert.Null(line.GetAvailablePlace());
    }
}
