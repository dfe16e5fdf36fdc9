namespace Game.Platform;

/// <summary>JSON for plain records: public fields only, compact, in declaration order.</summary>
public interface IJsonSerializer
{
    string ToJson<T>(T value);

    /// <summary>Parses <paramref name="json"/>; unknown members are ignored, missing ones keep their initial values.</summary>
    /// <exception cref="FormatException">The text is not valid JSON for <typeparamref name="T"/>.</exception>
    T FromJson<T>(string json);
}
