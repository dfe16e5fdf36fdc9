/*
 * Proves for three hotels that a figure starting at the unit spawn point can walk to the spots the
 * game expects it to reach. Each case builds the hotel scene headlessly, marks everything as
 * bought, collects the spots by name and sends a new agent to each. The xUnit runner creates a
 * class instance per case, so each hotel gets its own HeadlessScope, which is disposed afterwards.
 */
using System.Numerics;
using Bellhop.Tests.Support;
using Game.Content;
using Game.Platform.Navigation;
using Game.Platform.Scenes;

namespace Bellhop.Tests.Walking;

public class ArrivalTests : IDisposable
{
    // Spots that figures walk to and whose arrival the game checks within 0.05 units.
    private static readonly string[] _walkTargets = { "PurchaseSpot", "LinePlace", "CustomerPosition", "ReceptionistSpot", "HomeSpot", "CashPile" };

    private readonly HeadlessScope _scope = new();

    public void Dispose() => _scope.Dispose();

    public static TheoryData<int> Hotels => new() { 0, 1, 2 };

    [Theory]
    [MemberData(nameof(Hotels))]
    public void AnAgentFromTheSpawnArrivesOnEverySpotOfTheHotel(int hotel)
    {
        var layout = HotelCatalog.LoadLayouts(RepositoryPaths.Content)[hotel];
        // The empty Start scene takes index 0, so the hotel is scene 1 in the calls below.
        var world = new World(new[] { new SceneDefinition("Start", _ => { }), new SceneDefinition("Hotel", s => HotelSceneBuilder.Build(s, layout)) }, _scope.Services);
        world.SceneManager.LoadSceneAsync(1);
        _scope.Time.Advance(1 / 60.0);
        // The load is asynchronous; a frame has to run before the scene's root objects are read.
        world.RunFrame();
        var roots = new List<GameObject>();
        world.SceneManager.GetSceneByBuildIndex(1).GetRootGameObjects(roots);
        var view = roots[0].GetComponent<HotelLayoutView>()!;
        view.Navigation.SetEverythingBought();

        var spots = new List<Transform>();
        Collect(roots[0].Transform, spots);
        // Guards against an empty pass: if the object names changed, the loop below would have
        // nothing to check.
        Assert.True(spots.Count > 10, "only " + spots.Count + " spots found");

        var spawn = view.LevelView.UnitSpawnPoint!.Position;
        var finder = view.Navigation.PathFinder;
        foreach (var spot in spots)
        {
            var agent = new NavAgentMotor(finder, spawn) { Speed = 3f };
            Assert.True(agent.SetDestination(spot.Position), spot.GameObject.Name + " of " + spot.Parent?.GameObject.Name + " has no path from the spawn");
            // The cap is 3600 steps, or 60 simulated seconds. An agent still walking by then falls
            // through to the distance check and fails there with its position. At speed 3 one step
            // covers 0.05 units, the same as the tolerance.
            for (var i = 0; i < 60 * 60 && agent.HasPath; i++)
            {
                agent.Step(1 / 60f);
            }

            Assert.True(Vector3.Distance(agent.Position, spot.Position) <= 0.05f, spot.Parent?.GameObject.Name + "/" + spot.GameObject.Name + " ended " + agent.Position + " instead of " + spot.Position);
        }
    }

    /// <summary>
    /// Walks the tree depth first, below matching nodes too; the starting node itself is not
    /// tested.
    /// </summary>
    private static void Collect(Transform node, List<Transform> spots)
    {
        for (var i = 0; i < node.ChildCount; i++)
        {
            var child = node.GetChild(i);
            foreach (var name in _walkTargets)
            {
                if (child.GameObject.Name.StartsWith(name, StringComparison.Ordinal))
                {
                    spots.Add(child);
                    // Stops at the first matching prefix, so a node is added once at most.
                    break;
                }
            }

            Collect(child, spots);
        }
    }
}
