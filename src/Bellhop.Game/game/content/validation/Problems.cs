/*
 * Collects the error lines of one layout file; the static helpers build the paths and numbers so
 * that every rule writes them alike.
 */
using System.Globalization;

namespace Game.Content.Validation;

/// <summary>The error lines found in one layout file, each "file: $.path rule".</summary>
internal sealed class Problems
{
    private readonly string _file;

    public Problems(string file)
    {
        _file = file;
    }

    public List<string> Lines { get; } = new();

    public int Count => Lines.Count;

    public void Add(string path, string rule) => Lines.Add(_file + ": " + path + " " + rule);

    /// <summary>
    /// The invariant culture keeps 1.5 written with a point on every machine.
    /// </summary>
    public static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Index("$.Rooms", 2) gives "$.Rooms[2]".
    /// </summary>
    public static string Index(string path, int index) => path + "[" + index.ToString(CultureInfo.InvariantCulture) + "]";
}
