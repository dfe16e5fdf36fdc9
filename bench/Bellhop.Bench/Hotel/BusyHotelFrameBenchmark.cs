/*
 * Times one frame of a game session that runs on a virtual clock, the content folder and a log
 * that discards everything. Setup writes a rich saved game through a GameModel, starts the session
 * on the same services and runs 600 frames before measuring. The benchmark keeps advancing that
 * one session, so its state carries over from call to call.
 */
using BenchmarkDotNet.Attributes;
using Game.Boot;
using Game.Config;
using Game.Domain;
using Game.Hotel;
using Game.Places;
using Game.Platform;
using Game.Platform.Headless;

namespace Bellhop.Bench.Hotel;

/// <summary>One frame of the game logic of hotel 1 with every place bought and its states ticking.</summary>
[MemoryDiagnoser]
public class BusyHotelFrameBenchmark
{
    private VirtualTime _time = null!;
    private GameSession _session = null!;

    [GlobalSetup]
    public void Setup()
    {
        _time = new VirtualTime();
        var services = new GameServices
        {
            Time = _time,
            Log = new NullLog(),
            Resources = new ContentFolderResources(ContentFolder()),
        };

        // The saved game is written before the session exists, into the store the session will read.
        var model = GameModel.Load(new GameConfig(), services);
        model.Cash = 1_000_000;
        model.Hotel = 1;
        foreach (var type in new[] { EntityType.Area, EntityType.Room, EntityType.WC, EntityType.Utility, EntityType.Cleaner })
        {
            // Numbers 0 to 11 are marked as bought for each type, without checking here which of
            // them the hotel has.
            for (var number = 0; number < 12; number++)
            {
                model.SavePlaceIsPurchased(model.GenerateEntityID(1, type, number));
            }
        }

        model.SaveLvl(4);
        model.SaveProgress(1000);
        model.Save();

        _session = new GameSession(BuildList.Create(services.Resources), services);
        global::Game.Log.IsLogsEnabled = false;
        for (var i = 0; i < 600; i++)
        {
            Frame();
        }
    }

    [Benchmark]
    public void Frame()
    {
        _time.Advance(VirtualTime.DefaultFrameSeconds);
        _session.RunFrame();
    }

    private static string ContentFolder()
    {
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the program's folder until one holds Bellhop.sln. Once past the root,
        // directory is null and the result falls back to content under the working directory.
        while (directory != null && !File.Exists(Path.Combine(directory.FullName, "Bellhop.sln")))
        {
            directory = directory.Parent;
        }

        return Path.Combine(directory?.FullName ?? ".", "content");
    }

    private sealed class NullLog : ILogOutput
    {
        public void Info(string message)
        {
        }

        public void Warning(string message)
        {
        }

        public void Error(string message)
        {
        }

        public void Exception(Exception exception)
        {
        }
    }
}
