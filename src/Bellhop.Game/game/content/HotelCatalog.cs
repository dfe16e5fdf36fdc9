using Game.Content.Layout;
using Game.Platform;
using Game.Platform.Headless;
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
    public static IReadOnlyList<SceneDefinition> Load(string contentDirectory) => Load(new ContentFolderResources(contentDirectory));

    /// <summary>The hotel scenes of <paramref name="resources"/> in build order: hotel n is the scene at build index n.</summary>
    /// <exception cref="ContentException">The folder is missing or empty, or a layout is invalid (the validator's first line).</exception>
    public static IReadOnlyList<SceneDefinition> Load(IResources resources)
    {
        var layouts = LoadLayouts(resources);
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
    public static IReadOnlyList<HotelLayout> LoadLayouts(string contentDirectory) => LoadLayouts(new ContentFolderResources(contentDirectory));

    /// <summary>The validated layouts of <paramref name="resources"/> in build order.</summary>
    /// <exception cref="ContentException">The folder is missing or empty, or a layout is invalid (the validator's first line).</exception>
    public static IReadOnlyList<HotelLayout> LoadLayouts(IResources resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        var names = resources.List(HotelsFolder, ".json");
        if (names.Count == 0)
        {
            throw new ContentException(resources.PathOf(HotelsFolder) + ": holds no hotel layouts (*.json)");
        }

        var layouts = new List<HotelLayout>(names.Count);
        for (int i = 0; i < names.Count; i++)
        {
            var file = resources.PathOf(names[i]);
            var layout = HotelLayoutLoader.Load(resources, names[i]);
            var problems = HotelLayoutValidator.Validate(layout, file);
            if (problems.Count > 0)
            {
                throw new ContentException(problems[0]);
            }

            // The index is the saved hotel number and the scene's build index, so it must match the file order.
            if (layout.Index != i + 1)
            {
                throw new ContentException(file + ": $.Index must be " + (i + 1) + ", the hotel's place in the build order (found " + layout.Index + ")");
            }

            layouts.Add(layout);
        }

        return layouts;
    }

    /// <summary>What <c>--validate FILE</c> reports: the validator's lines for one layout file, none when it is sound.</summary>
    public static IReadOnlyList<string> ValidateFile(string path) => HotelLayoutValidator.Validate(path);
}
