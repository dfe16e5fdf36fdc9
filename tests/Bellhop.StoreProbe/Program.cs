using System.Globalization;
using Bellhop.Storage;

namespace Bellhop.StoreProbe;

/// <summary>
/// Usage: Bellhop.StoreProbe MODE DIR
///   counter  one write and flush per step outside frames: "Counter" = n, then prints n
///   frames   per frame "A" = n (integer) and "B" = n (text), one flush, then prints n after EndFrame
///   hold     opens the save, prints "ready" and holds it until standard input closes
///   try      opens the save once: prints "opened" (exit 0), or the refusal message (exit 3)
/// Writing modes print "ready" after the open and stop by themselves after a while or when standard input closes,
/// so a test that dies leaves no writer behind.
/// </summary>
public static class Program
{
    private const int InUseExitCode = 3;
    private static readonly TimeSpan _lifetime = TimeSpan.FromSeconds(60);

    public static int Main(string[] args)
    {
        if (args.Length != 2)
        {
            Console.Error.WriteLine("usage: Bellhop.StoreProbe counter|frames|hold|try DIR");
            return 2;
        }

        var mode = args[0];
        var directory = args[1];
        SqliteKeyValueStore store;
        try
        {
            store = SqliteKeyValueStore.Open(directory, new ConsoleErrorLog());
        }
        catch (SaveInUseException exception)
        {
            Console.WriteLine(exception.Message);
            return InUseExitCode;
        }

        using (store)
        {
            switch (mode)
            {
                case "try":
                    Console.WriteLine("opened");
                    return 0;
                case "hold":
                    Console.WriteLine("ready");
                    Console.In.ReadToEnd();
                    return 0;
                case "counter":
                    StopWhenInputCloses();
                    Console.WriteLine("ready");
                    RunCounter(store);
                    return 0;
                case "frames":
                    StopWhenInputCloses();
                    Console.WriteLine("ready");
                    RunFrames(store);
                    return 0;
                default:
                    Console.Error.WriteLine("unknown mode " + mode);
                    return 2;
            }
        }
    }

    private static void RunCounter(SqliteKeyValueStore store)
    {
        var end = DateTime.UtcNow + _lifetime;
        var n = store.GetInt("Counter");
        while (DateTime.UtcNow < end)
        {
            n++;
            store.SetInt("Counter", n);
            store.Flush();
            Console.WriteLine(n.ToString(CultureInfo.InvariantCulture));
        }
    }

    private static void RunFrames(SqliteKeyValueStore store)
    {
        var end = DateTime.UtcNow + _lifetime;
        var n = store.GetInt("A");
        while (DateTime.UtcNow < end)
        {
            n++;
            var text = n.ToString(CultureInfo.InvariantCulture);
            store.BeginFrame();
            store.SetInt("A", n);
            store.SetString("B", text);
            store.Flush();
            store.EndFrame();
            Console.WriteLine(text);
        }
    }

    private static void StopWhenInputCloses()
    {
        var watcher = new Thread(() =>
        {
            Console.In.ReadToEnd();
            Environment.Exit(0);
        })
        {
            IsBackground = true,
        };
        watcher.Start();
    }
}
