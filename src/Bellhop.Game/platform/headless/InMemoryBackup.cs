namespace Game.Platform.Headless;

/// <summary>A copy of an in-memory store taken by <see cref="InMemoryKeyValueStore.Backup"/>.</summary>
public sealed class InMemoryBackup
{
    public InMemoryBackup(string location, string reason, IReadOnlyDictionary<string, StoredValue> values)
    {
        Location = location;
        Reason = reason;
        Values = values;
    }

    /// <summary>The text <see cref="InMemoryKeyValueStore.Backup"/> returned, "memory:backup-1" for the first.</summary>
    public string Location { get; }

    public string Reason { get; }

    public IReadOnlyDictionary<string, StoredValue> Values { get; }
}
