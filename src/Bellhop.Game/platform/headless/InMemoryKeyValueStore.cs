namespace Game.Platform.Headless;

// Placeholder until the store lands.
public sealed class InMemoryKeyValueStore : IKeyValueStore
{
    public int GetInt(string key, int defaultValue = 0) => throw new NotImplementedException();
    public void SetInt(string key, int value) => throw new NotImplementedException();
    public string GetString(string key, string defaultValue = "") => throw new NotImplementedException();
    public void SetString(string key, string value) => throw new NotImplementedException();
    public bool HasKey(string key) => throw new NotImplementedException();
    public void DeleteKey(string key) => throw new NotImplementedException();
    public void DeleteAll() => throw new NotImplementedException();
    public void Flush() => throw new NotImplementedException();
    public string Backup(string reason) => throw new NotImplementedException();
    public void BeginFrame() => throw new NotImplementedException();
    public void EndFrame() => throw new NotImplementedException();
}
