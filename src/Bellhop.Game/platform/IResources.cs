namespace Game.Platform;

/// <summary>
/// The game's content: authored records loaded by name, and the files of its folders (hotel layouts). Names are
/// relative to the content root, with "/" between folder and file ("hotels/01-seaside-inn.json").
/// </summary>
public interface IResources
{
    /// <summary>Loads the record <paramref name="name"/> (for example "GameConfig").</summary>
    /// <exception cref="ContentException">The file is missing, malformed or breaks a field's rule.</exception>
    T Load<T>(string name) where T : class;

    /// <summary>The files directly in <paramref name="folder"/> whose names end with <paramref name="suffix"/>, as names, in ordinal order.</summary>
    /// <exception cref="ContentException">The folder is missing or cannot be read.</exception>
    IReadOnlyList<string> List(string folder, string suffix);

    /// <summary>The bytes of the file <paramref name="name"/>.</summary>
    /// <exception cref="ContentException">The file is missing or cannot be read.</exception>
    byte[] ReadBytes(string name);

    /// <summary>How error lines name the file or folder <paramref name="name"/> (its path on disk for a content folder).</summary>
    string PathOf(string name);
}
