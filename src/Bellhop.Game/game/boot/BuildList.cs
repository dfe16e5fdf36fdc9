using Game.Content;
using Game.Content.Layout;
using Game.Platform;
using Game.Platform.Headless;
using Game.Platform.Navigation;
using Game.Platform.Scenes;

namespace Game.Boot;

/// <summary>The scenes of the game in build order: the start scene, then one scene per hotel layout.</summary>
public static class BuildList
{
    /// <summary>The build list with the hotels of <paramref name="contentDirectory"/>.</summary>
    /// <exception cref="Platform.ContentException">A hotel layout is missing or invalid.</exception>
    public static IReadOnlyList<SceneDefinition> Create(string contentDirectory) => Create(new ContentFolderResources(contentDirectory));

    /// <summary>The build list with the hotels of <paramref name="resources"/>.</summary>
    /// <exception cref="Platform.ContentException">A hotel layout is missing or invalid.</exception>
    public static IReadOnlyList<SceneDefinition> Create(IResources resources)
    {
        var scenes = new List<SceneDefinition> { new("Start", StartSceneBuilder.Build) };
        foreach (var layout in HotelCatalog.LoadLayouts(resources))
        {
            var hotel = layout;
            scenes.Add(new SceneDefinition("Hotel" + hotel.Index, scene => BuildHotel(scene, hotel)));
        }

        return scenes;
    }

    private static void BuildHotel(Scene scene, HotelLayout layout)
    {
        var view = HotelSceneBuilder.Build(scene, layout);
        view.GameObject.AddComponent<NavSurface>().SetGrid(view.Navigation.Grid);
    }
}
