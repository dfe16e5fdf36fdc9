using Bellhop.Cli;
using Bellhop.Desktop.Host;
using Bellhop.Storage;
using Game.Config;
using Game.Content;
using Game.Platform;
using Game.Platform.Headless;

namespace Bellhop.Hosting;

/// <summary>
/// The platform services shared by both hosts: the log, the save store, the content folder, randomness.
/// Disposing closes the save cleanly.
/// </summary>
public sealed class HostServices : IDisposable
{
    private HostServices(FileAndConsoleLog log, SqliteKeyValueStore store, string saveDirectory, string contentDirectory)
    {
        ContentDirectory = contentDirectory;
        Log = log;
        Store = store;
        SaveDirectory = saveDirectory;
    }

    public FileAndConsoleLog Log { get; }

    public SqliteKeyValueStore Store { get; }

    public string SaveDirectory { get; }

    public string ContentDirectory { get; }

    /// <summary>Fills <see cref="PlatformServices"/>; null with the exit code when the run cannot start.</summary>
    public static HostServices? Create(LaunchOptions options, ITime time, out int exitCode)
    {
        exitCode = ExitCodes.Ok;
        var saveDirectory = Storage.SaveDirectory.Resolve(options.SaveDir);
        var log = new FileAndConsoleLog(Path.Combine(saveDirectory, "bellhop.log"), options.LogLevel, Console.Out);
        PlatformServices.Log = log;

        var contentDirectory = options.ContentDir ?? Path.Combine(AppContext.BaseDirectory, "content");
        PlatformServices.Resources = new ContentFolderResources(contentDirectory);
        try
        {
            // Broken content is refused before anything runs, with the loader's one line.
            GameConfig.Load();
            HotelCatalog.LoadLayouts(contentDirectory);
        }
        catch (ContentException exception)
        {
            Console.Error.WriteLine("bellhop: " + exception.Message);
            log.Dispose();
            exitCode = ExitCodes.BrokenContent;
            return null;
        }

        SqliteKeyValueStore store;
        try
        {
            store = SqliteKeyValueStore.Open(saveDirectory, log);
        }
        catch (SaveInUseException exception)
        {
            Console.Error.WriteLine("bellhop: " + exception.Message);
            log.Dispose();
            exitCode = ExitCodes.Failure;
            return null;
        }

        PlatformServices.Time = time;
        PlatformServices.Storage = store;
        PlatformServices.Json = new SystemTextJsonSerializer();
        PlatformServices.Random = new SeededRandom(options.Seed);
        PlatformServices.Application = new DesktopApplication(saveDirectory);
        PlatformServices.Device = new MachineDevice();
        log.Info("Bellhop " + AppVersion.Text + ": save in " + store.DatabasePath + ", content in " + contentDirectory);
        return new HostServices(log, store, saveDirectory, contentDirectory);
    }

    public void Dispose()
    {
        Store.Dispose();
        Log.Dispose();
    }
}
