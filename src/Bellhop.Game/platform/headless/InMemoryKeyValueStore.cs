namespace Game.Platform.Headless;

/// <summary>
/// The store of tests and headless runs. It keeps what a flush committed apart from what the
/// game wrote since, so a test can see what a killed process would have found on disk.
/// </summary>
public sealed class InMemoryKeyValueStore : BufferedKeyValueStore
{
    private readonly Dictionary<string, StoredValue> _committed = new(StringComparer.Ordinal);
    private readonly List<InMemoryBackup> _backups = new();

    public InMemoryKeyValueStore()
    {
    }

    /// <summary>A store that starts with <paramref name="committed"/> as its saved content.</summary>
    public InMemoryKeyValueStore(IEnumerable<KeyValuePair<string, StoredValue>> committed)
    {
        ArgumentNullException.ThrowIfNull(committed);
        foreach (var pair in committed)
        {
            _committed[pair.Key] = pair.Value;
            Load(pair.Key, pair.Value);
        }
    }

    /// <summary>The copies taken by <see cref="Backup"/>, oldest first.</summary>
    public IReadOnlyList<InMemoryBackup> Backups => _backups;

    /// <summary>What the last commit left durable.</summary>
    public IReadOnlyDictionary<string, StoredValue> Committed => _committed;

    /// <summary>A fresh store holding only the committed content, as a restart after a kill would find it.</summary>
    public InMemoryKeyValueStore CopyCommitted() => new(_committed);

    /// <summary>Copies everything the store holds now, flushed or not; the store itself is unchanged.</summary>
    public override string Backup(string reason)
    {
        ArgumentNullException.ThrowIfNull(reason);
        var location = "memory:backup-" + (_backups.Count + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        _backups.Add(new InMemoryBackup(location, reason, new Dictionary<string, StoredValue>(Values, StringComparer.Ordinal)));
        return location;
    }

    protected override void CommitPending(bool deleteAllFirst)
    {
        if (deleteAllFirst)
        {
            _committed.Clear();
        }

        foreach (var key in PendingKeys)
        {
            if (Values.TryGetValue(key, out var value))
            {
                _committed[key] = value;
            }
            else
            {
                _committed.Remove(key);
            }
        }
    }
}
