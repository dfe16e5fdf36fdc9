namespace Game.Platform.Headless;

/// <summary>
/// The part every store shares: all values live in memory, writes are remembered as pending,
/// and a flush hands the pending set to <see cref="CommitPending"/> in one go.
/// Inside a frame a flush only marks the frame, so the frame's writes become durable together.
/// </summary>
public abstract class BufferedKeyValueStore : IKeyValueStore
{
    private const int LargeCommit = 64;

    private readonly Dictionary<string, StoredValue> _values = new(StringComparer.Ordinal);
    private readonly HashSet<string> _pendingKeys = new(StringComparer.Ordinal);
    private bool _pendingDeleteAll;
    private bool _inFrame;
    private bool _flushRequested;

    /// <summary>How many times pending writes were committed (a flush with nothing pending commits nothing).</summary>
    public int CommitCount { get; private set; }

    /// <summary>True while writes wait for a flush.</summary>
    public bool HasPendingWrites => _pendingDeleteAll || _pendingKeys.Count > 0;

    public bool IsInFrame => _inFrame;

    /// <summary>Every key with its value as the game sees it now, committed or not.</summary>
    protected IReadOnlyDictionary<string, StoredValue> Values => _values;

    /// <summary>Keys written or deleted since the last commit; absent from <see cref="Values"/> when deleted.</summary>
    protected HashSet<string> PendingKeys => _pendingKeys;

    /// <summary>True when every key was deleted since the last commit (before the writes of <see cref="PendingKeys"/>).</summary>
    protected bool PendingDeleteAll => _pendingDeleteAll;

    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var value) && value.Kind == StoredValueKind.Integer ? value.Integer : defaultValue;

    public void SetInt(string key, int value) => Write(key, StoredValue.Of(value));

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var value) && value.Kind == StoredValueKind.Text ? value.Text! : defaultValue;

    public void SetString(string key, string value) => Write(key, StoredValue.Of(value));

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
        {
            _pendingKeys.Add(key);
        }
    }

    public void DeleteAll()
    {
        _values.Clear();
        _pendingKeys.Clear();
        _pendingDeleteAll = true;
    }

    public void Flush()
    {
        if (_inFrame)
        {
            _flushRequested = true;
            return;
        }

        CommitPendingWrites();
    }

    public abstract string Backup(string reason);

    public void BeginFrame()
    {
        if (_inFrame)
        {
            throw new InvalidOperationException("BeginFrame was called twice without EndFrame.");
        }

        _inFrame = true;
    }

    public void EndFrame()
    {
        if (!_inFrame)
        {
            throw new InvalidOperationException("EndFrame was called without BeginFrame.");
        }

        _inFrame = false;
        if (_flushRequested)
        {
            _flushRequested = false;
            CommitPendingWrites();
        }
    }

    /// <summary>Fills the store from its medium at open; nothing becomes pending.</summary>
    protected void Load(string key, StoredValue value) => _values[key] = value;

    /// <summary>
    /// Commits whatever is pending now, frame or not (used when the store closes).
    /// When the commit throws, the writes stay pending for the next attempt.
    /// </summary>
    protected void CommitPendingWrites()
    {
        if (!HasPendingWrites)
        {
            return;
        }

        CommitPending(_pendingDeleteAll);
        var wasLarge = _pendingKeys.Count > LargeCommit;
        _pendingKeys.Clear();
        if (wasLarge)
        {
            // Clearing costs the set's capacity on every later flush; a big first save should not tax them all.
            _pendingKeys.TrimExcess();
        }

        _pendingDeleteAll = false;
        CommitCount++;
    }

    /// <summary>
    /// Makes the pending writes durable as one unit: first every key is deleted when
    /// <paramref name="deleteAllFirst"/> is set, then each key of <see cref="PendingKeys"/>
    /// takes its value from <see cref="Values"/> or, when absent there, is deleted.
    /// </summary>
    protected abstract void CommitPending(bool deleteAllFirst);

    private void Write(string key, StoredValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        _values[key] = value;
        _pendingKeys.Add(key);
    }
}
