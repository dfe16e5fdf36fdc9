namespace Game.Platform;

/// <summary>Authored records loaded by name from the content folder.</summary>
public interface IResources
{
    /// <summary>Loads the record <paramref name="name"/> (for example "GameConfig").</summary>
    /// <exception cref="ContentException">The file is missing, malformed or breaks a field's rule.</exception>
    T Load<T>(string name) where T : class;
}
