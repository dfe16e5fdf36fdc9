using System.Text.Json.Serialization.Metadata;

namespace Game.Platform.Headless;

/// <summary>The resolved contract of <typeparamref name="T"/>, built once per type.</summary>
internal static class JsonTypeInfoCache<T>
{
    public static readonly JsonTypeInfo<T> Info = (JsonTypeInfo<T>)SystemTextJsonSerializer.Options.GetTypeInfo(typeof(T));
}
