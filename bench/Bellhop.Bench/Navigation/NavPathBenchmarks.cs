using System.Numerics;
using BenchmarkDotNet.Attributes;
using Game.Platform.Navigation;

namespace Bellhop.Bench.Navigation;

/// <summary>Paths on the 60 x 40 hotel: lobby corner to the far room of the last area, and a shorter one.</summary>
[MemoryDiagnoser]
public class NavPathBenchmarks
{
    private static readonly Vector3 LobbyCorner = new Vector3(1f, 0f, 1f);
    private static readonly Vector3 FarRoom = new Vector3(57.2f, 0f, 38.5f);
    private static readonly Vector3 NextAreaRoom = new Vector3(21f, 0f, 5.5f);

    private readonly List<Vector3> _path = new List<Vector3>(64);
    private PathFinder _finder = null!;

    [GlobalSetup]
    public void Setup()
    {
        _finder = new PathFinder(SyntheticHotel.Build());
        if (!_finder.FindPath(LobbyCorner, FarRoom, _path) || _path[^1] != FarRoom)
        {
            throw new InvalidOperationException("The far room should be reachable.");
        }
    }

    [Benchmark]
    public int AcrossTheHotel()
    {
        _finder.FindPath(LobbyCorner, FarRoom, _path);
        return _path.Count;
    }

    /// <summary>
    /// Selling and buying back the last area (its floor and its entry), then the first path across the hotel,
    /// which pays for relabelling the surface and rebuilding the jump table.
    /// </summary>
    [Benchmark]
    public int AcrossTheHotelAfterBuyingAnArea()
    {
        NavGrid grid = _finder.Grid;
        grid.SetFloorEnabled("area4", false);
        grid.SetBlockerEnabled("entry4", true);
        grid.SetFloorEnabled("area4", true);
        grid.SetBlockerEnabled("entry4", false);
        _finder.FindPath(LobbyCorner, FarRoom, _path);
        return _path.Count;
    }

    [Benchmark]
    public int IntoTheNextArea()
    {
        _finder.FindPath(LobbyCorner, NextAreaRoom, _path);
        return _path.Count;
    }
}
