using BenchmarkDotNet.Attributes;
using Game.Boot;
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
        var store = new InMemoryKeyValueStore();
        PlatformServices.Time = _time;
        PlatformServices.Storage = store;
        PlatformServices.Json = new SystemTextJsonSerializer();
        PlatformServices.Log = new NullLog();
        PlatformServices.Input = new ScriptedInput();
        PlatformServices.Resources = new ContentFolderResources(ContentFolder());
        global::Game.Log.IsLogsEnabled = false;

        var model = new GameModel { Cash = 1_000_000, Hotel = 1 };
        foreach (var type in new[] { EntityType.Area, EntityType.Room, EntityType.WC, EntityType.Utility, EntityType.Cleaner })
        {
            for (var number = 0; number < 12; number++)
            {
                model.SavePlaceIsPurchased(model.GenerateEntityID(1, type, number));
            }
        }

        model.SaveLvl(4);
        model.SaveProgress(1000);
        model.Save();

        _session = new GameSession(BuildList.Create(ContentFolder()), _time);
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
