using Game.Content.Layout;
using Game.Platform;
using Game.Platform.Scenes;

namespace Game.Content;

/// <summary>
/// The hotels of the game: one layout file per hotel in the content's "hotels" folder, in build order by file
/// name ("01-seaside-inn.json", "02-city-lodge.json", ...). Every layout is validated when the catalog is
/// loaded, so the game refuses a broken hotel at start with the validator's line instead of failing later.
/// </summary>
public static class HotelCatalog
{
    public const string HotelsFolder = "hotels";

    /// <summary>The hotel scenes in build order: hotel n is the scene at build index n.</summary>
    /// <exception cref="ContentException">The folder is missing or empty, or a layout is invalid (the validator's first line).</exception>
    public static IReadOnlyList<SceneDefinition> Load(string contentDirectory)
    {
        var layouts = LoadLayouts(contentDirectory);
        var scenes = new List<SceneDefinition>(layouts.Count);
        foreach (var layout in layouts)
        {
            var hotel = layout;
            scenes.Add(new SceneDefinition("Hotel" + hotel.Index, scene => HotelSceneBuilder.Build(scene, hotel)));
        }

        return scenes;
    }

    /// <summary>The validated layouts in build order.</summary>
    /// <exception cref="ContentException">The folder is missing or empty, or a layout is invalid (the validator's first line).</exception>
    public static IReadOnlyList<HotelLayout> LoadLayouts(string contentDirectory)
    {
        string folder = Path.Combine(contentDirectory, HotelsFolder);
        string[] files;
        try
        {
            files = Directory.GetFiles(folder, "*.json");
        }
        catch (Exception e) when (e is DirectoryNotFoundException or FileNotFoundException)
        {
            throw new ContentException(folder + ": not found", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(folder + ": cannot be read (" + e.Message.ReplaceLineEndings(" ") + ")", e);
        }

        if (files.Length == 0)
        {
            throw new ContentException(folder + ": holds no hotel layouts (*.json)");
        }

        Array.Sort(files, StringComparer.Ordinal);
        var layouts = new List<HotelLayout>(files.Length);
        for (int i = 0; i < files.Length; i++)
        {
            var layout = HotelLayoutLoader.Load(files[i]);
            var problems = HotelLayoutValidator.Validate(layout, files[i]);
            if (problems.Count > 0)
            {
                throw new ContentException(problems[0]);
            }

            // The index is the saved hotel number and the scene's build index, so it must match the file order.
            if (layout.Index != i + 1)
            {
                throw new ContentException(files[i] + ": $.Index must be " + (i + 1) + ", the hotel's place in the build order (found " + layout.Index + ")");
            }

            layouts.Add(layout);
        }

        return layouts;
    }

    /// <summary>What <c>--validate FILE</c> reports: the validator's lines for one layout file, none when it is sound.</summary>
    public static IReadOnlyList<string> ValidateFile(string path) => HotelLayoutValidator.Validate(path);
}
