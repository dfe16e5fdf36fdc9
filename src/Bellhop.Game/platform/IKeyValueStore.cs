namespace Game.Platform;

/// <summary>
/// The persistent key-value store of the saved game: integers and texts by key.
/// A flush requested inside a frame is committed together with every other write of that frame
/// when the frame ends; a flush outside a frame commits at once.
/// </summary>
public interface IKeyValueStore
{
    /// <summary>The integer under <paramref name="key"/>, or <paramref name="defaultValue"/> when absent or not an integer.</summary>
    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    /// <summary>The text under <paramref name="key"/>, or <paramref name="defaultValue"/> when absent or not a text.</summary>
    string GetString(string key, string defaultValue = "");

    void SetString(string key, string value);

    bool HasKey(string key);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Makes every write so far durable (at the end of the frame when one is running).</summary>
    void Flush();

    /// <summary>Copies the whole store to a timestamped backup beside it and returns where it went.</summary>
    string Backup(string reason);

    /// <summary>Opens a frame: flushes requested from now on wait for <see cref="EndFrame"/>.</summary>
    void BeginFrame();

    /// <summary>Closes the frame: commits every write of the frame in one transaction if a flush was requested.</summary>
    void EndFrame();
}
