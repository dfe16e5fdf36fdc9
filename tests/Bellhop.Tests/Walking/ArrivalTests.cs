using System.Numerics;
using Bellhop.Tests.Content;
using Bellhop.Tests.Support;
using Game.Content;
using Game.Platform.Navigation;

namespace Bellhop.Tests.Walking;

public class ArrivalTests : IDisposable
{
    // Spots that figures walk to and whose arrival the game checks within 0.05 units.
    private static readonly string[] _walkTargets = { "PurchaseSpot", "LinePlace", "CustomerPosition", "ReceptionistSpot", "HomeSpot", "CashPile" };

    private readonly HeadlessScope _scope = new();

    public void Dispose() => _scope.Dispose();

    public static TheoryData<int> Hotels => new(Enumerable.Range(0, HotelCatalog.LoadLayouts(RepositoryPaths.Content).Count));

    [Theory]
    [MemberData(nameof(Hotels))]
    public void AnAgentFromTheSpawnArrivesOnEverySpotOfTheHotel(int hotel)
    {
        var layout = HotelCatalog.LoadLayouts(RepositoryPaths.Content)[hotel];
        var view = ShippedHotels.Build(layout, out _);
        view.Navigation.SetEverythingBought();

        var spots = ShippedHotels.Named(view.GameObject, _walkTargets).Select(spot => spot.Transform).ToList();
        Assert.True(spots.Count > 10, "only " + spots.Count + " spots found");

        var spawn = view.LevelView.UnitSpawnPoint!.Position;
        var finder = view.Navigation.PathFinder;
        foreach (var spot in spots)
        {
            var agent = new NavAgentMotor(finder, spawn) { Speed = 3f };
            Assert.True(agent.SetDestination(spot.Position), spot.GameObject.Name + " of " + spot.Parent?.GameObject.Name + " has no path from the spawn");
            for (var i = 0; i < 60 * 60 && agent.HasPath; i++)
            {
                agent.Step(1 / 60f);
            }

            Assert.True(Vector3.Distance(agent.Position, spot.Position) <= 0.05f, spot.Parent?.GameObject.Name + "/" + spot.GameObject.Name + " ended " + agent.Position + " instead of " + spot.Position);
        }
    }
}
