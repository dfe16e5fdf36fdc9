namespace Game.Platform.Headless;

// Placeholder until the serializer lands.
public sealed class SystemTextJsonSerializer : IJsonSerializer
{
    public string ToJson<T>(T value) => throw new NotImplementedException();
    public T FromJson<T>(string json) => throw new NotImplementedException();
}
