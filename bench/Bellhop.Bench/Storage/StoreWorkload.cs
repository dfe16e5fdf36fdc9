using Bellhop.Storage;
using Game.Platform;
using Game.Platform.Headless;

namespace Bellhop.Bench.Storage;

/// <summary>
/// The save as the game drives it: a table of 500 keys; writes alternate a place's integer key and the
/// 84-byte "model" record, each followed by its flush; a frame of collecting writes the pile and the record.
/// </summary>
internal sealed class StoreWorkload : IDisposable
{
    public const int KeyCount = 500;

    // 84 bytes, the size of a record with a few supplies.
    public const string Model = "{\"Cash\":1234567,\"Hotel\":2,\"Inventories\":[1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1]}";

    private readonly string[] _keys = new string[KeyCount];
    private readonly string[] _piles = new string[16];
    private readonly string? _directory;
    private int _step;

    public StoreWorkload(bool onFile)
    {
        if (Model.Length != 84)
        {
            throw new InvalidOperationException("The record is " + Model.Length + " bytes.");
        }

        if (onFile)
        {
            _directory = Path.Combine(Path.GetTempPath(), "bellhop-bench-" + Guid.NewGuid().ToString("N"));
            Store = SqliteKeyValueStore.Open(_directory, new MemoryLog());
        }
        else
        {
            Store = new InMemoryKeyValueStore();
        }

        for (var i = 0; i < KeyCount; i++)
        {
            _keys[i] = "LvlHotel1Room" + i;
            Store.SetInt(_keys[i], i);
        }

        for (var i = 0; i < _piles.Length; i++)
        {
            _piles[i] = (1000 + i).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        Store.SetString("model", Model);
        Store.Flush();
    }

    public IKeyValueStore Store { get; }

    /// <summary>One write and its flush.</summary>
    public void WriteAndFlush()
    {
        var step = _step++;
        if ((step & 1) == 0)
        {
            Store.SetInt(_keys[(step >> 1) % KeyCount], step);
        }
        else
        {
            Store.SetString("model", Model);
        }

        Store.Flush();
    }

    /// <summary>A frame of collecting: the pile and the purse, each flushed, committed together.</summary>
    public void CollectingFrame()
    {
        var step = _step++;
        Store.BeginFrame();
        Store.SetString("CashHotel1Reception0", _piles[step & 15]);
        Store.Flush();
        Store.SetString("model", Model);
        Store.Flush();
        Store.EndFrame();
    }

    public void Dispose()
    {
        (Store as IDisposable)?.Dispose();
        if (_directory != null)
        {
            Directory.Delete(_directory, recursive: true);
        }
    }
}
