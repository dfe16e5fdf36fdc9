using Bellhop.Cli;
using Bellhop.Desktop.Host;
using Bellhop.Storage;
using Game.Config;
using Game.Content;
using Game.Platform;
using Game.Platform.Headless;

namespace Bellhop.Hosting;

/// <summary>
/// The platform services shared by both hosts: the log, the save store, the content folder, randomness, built
/// once per run into <see cref="Services"/> for the session. Disposing closes the save cleanly.
/// </summary>
public sealed class HostServices : IDisposable
{
    private HostServices(FileAndConsoleLog log, SqliteKeyValueStore store, string saveDirectory, string contentDirectory, GameServices services)
    {
        ContentDirectory = contentDirectory;
        Log = log;
        Store = store;
        SaveDirectory = saveDirectory;
        Services = services;
    }

    /// <summary>The game's services without a window; the desktop host adds its input, fonts, sound and capture.</summary>
    public GameServices Services { get; }

    public FileAndConsoleLog Log { get; }

    public SqliteKeyValueStore Store { get; }

    public string SaveDirectory { get; }

    public string ContentDirectory { get; }

    /// <summary>Opens the log, checks the content and opens the save; null with the exit code when the run cannot start.</summary>
    public static HostServices? Create(LaunchOptions options, ITime time, out int exitCode)
    {
        exitCode = ExitCodes.Ok;
        var saveDirectory = Storage.SaveDirectory.Resolve(options.SaveDir);
        var log = new FileAndConsoleLog(Path.Combine(saveDirectory, "bellhop.log"), options.LogLevel, Console.Out);
        var contentDirectory = options.ContentDir ?? Path.Combine(AppContext.BaseDirectory, "content");
        var resources = new ContentFolderResources(contentDirectory);
        try
        {
            // Broken content is refused before anything runs, with the loader's one line.
            GameConfig.Load(resources);
            HotelCatalog.LoadLayouts(resources);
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

        var services = new GameServices
        {
            Time = time,
            Storage = store,
            Json = new SystemTextJsonSerializer(),
            Resources = resources,
            Log = log,
            Random = new SeededRandom(options.Seed),
            Application = new DesktopApplication(saveDirectory),
            Device = new MachineDevice(),
        };
        log.Info("Bellhop " + AppVersion.Text + ": save in " + store.DatabasePath + ", content in " + contentDirectory);
        return new HostServices(log, store, saveDirectory, contentDirectory, services);
    }

    public void Dispose()
    {
        Store.Dispose();
        Log.Dispose();
    }
}
