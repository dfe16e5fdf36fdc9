using Game.Content.Layout;
using Game.Content.Validation;
using Game.Platform;

namespace Game.Content;

/// <summary>
/// Checks a hotel layout and says what is wrong, one line per problem, each naming the file, the JSON path
/// and the rule. First the file must read (syntax, known fields, kinds of value, minimums); then its values
/// must fit together (shapes, unique numbers, areas that exist) and stay within the hotel's bounds; only then are the walkable surface and the
/// hotel's progress checked, which both need a sound layout.
/// </summary>
public static class HotelLayoutValidator
{
    /// <returns>The error lines; none when the layout is sound.</returns>
    public static IReadOnlyList<string> Validate(string path)
    {
        HotelLayout layout;
        try
        {
            layout = HotelLayoutLoader.Load(path);
        }
        catch (ContentException e)
        {
            return new[] { e.Message };
        }

        return Validate(layout, path);
    }

    /// <param name="file">How the lines name the file.</param>
    public static IReadOnlyList<string> Validate(HotelLayout layout, string file)
    {
        ArgumentNullException.ThrowIfNull(layout);
        var problems = new Problems(file);
        StructureRules.Check(layout, problems);
        if (problems.Count == 0)
        {
            ExtentRules.Check(layout, problems);
        }

        if (problems.Count == 0)
        {
            ReachabilityRules.Check(layout, problems);
            ProgressRules.Check(layout, problems);
        }

        return problems.Lines;
    }
}
