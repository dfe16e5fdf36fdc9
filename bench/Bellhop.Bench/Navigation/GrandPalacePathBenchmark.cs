/*
 * Times one path search on the last layout in the hotel catalog with everything bought. Setup
 * builds the navigation, picks a start near the spawn and a distant reachable goal, and checks
 * once that the search succeeds. The benchmark then repeats that same search, passing the same
 * _path list each time.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Game.Content;
using Game.Platform.Navigation;

namespace Bellhop.Bench.Navigation;

/// <summary>One path across the largest shipped hotel, from the spawn to the farthest walk target, everything bought.</summary>
[MemoryDiagnoser]
public class GrandPalacePathBenchmark
{
    private readonly List<Vector3> _path = new(64);
    private PathFinder _finder = null!;
    private Vector3 _from;
    private Vector3 _to;

    [GlobalSetup]
    public void Setup()
    {
        var content = FindContent();
        var layouts = HotelCatalog.LoadLayouts(content);
        var layout = layouts[^1];
        var navigation = HotelNavigation.Build(layout);
        navigation.SetEverythingBought();
        _finder = navigation.PathFinder;
        var grid = navigation.Grid;
        _from = grid.NearestWalkable(new Vector3(layout.SpawnPoint[0], 0f, layout.SpawnPoint[1]));

        // The farthest walkable cell from the spawn that a path reaches.
        var best = 0f;
        // Samples every fourth cell on both axes, about one cell in 16, so the goal is the
        // farthest of those samples, measured in a straight line rather than along the path.
        for (var x = 0; x < grid.Width; x += 4)
        {
            for (var z = 0; z < grid.Height; z += 4)
            {
                var cell = grid.CellCenter(x, z);
                var d = Vector3.Distance(cell, _from);
                // The distance test comes first, so the walkability and reachability queries run
                // only for cells that would beat the current best.
                if (d > best && grid.IsCellWalkable(x, z) && grid.IsReachable(_from, cell))
                {
                    best = d;
                    _to = cell;
                }
            }
        }

        if (!_finder.FindPath(_from, _to, _path))
        {
            throw new InvalidOperationException("The far corner should be reachable.");
        }
    }

    [Benchmark]
    public int AcrossTheGrandPalace()
    {
        _finder.FindPath(_from, _to, _path);
        return _path.Count;
    }

    private static string FindContent()
    {
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        while (directory != null && !File.Exists(Path.Combine(directory.FullName, "Bellhop.sln")))
        {
            directory = directory.Parent;
        }

        return Path.Combine(directory?.FullName ?? ".", "content");
    }
}
