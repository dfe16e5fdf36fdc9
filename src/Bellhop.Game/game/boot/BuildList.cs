using Game.Platform.Scenes;

namespace Game.Boot;

/// <summary>The scenes of the game in build order: the start scene, then one scene per hotel.</summary>
public static class BuildList
{
    public const int PlaceholderHotels = 3;

    public static IReadOnlyList<SceneDefinition> Create()
    {
        var scenes = new List<SceneDefinition> { new("Start", StartSceneBuilder.Build) };
        for (var hotel = 1; hotel <= PlaceholderHotels; hotel++)
        {
            var index = hotel;
            scenes.Add(new SceneDefinition("Hotel" + index, scene => PlaceholderHotelBuilder.Build(scene, index)));
        }

        return scenes;
    }
}
