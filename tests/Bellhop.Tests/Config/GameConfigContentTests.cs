/*
 * Loads the repository's own GameConfig.json through the same rules the loader applies to other
 * content, then checks what spans several entries.
 */
using Game.Config;
using Game.Platform.Headless;

namespace Bellhop.Tests.Config;

public class GameConfigContentTests
{
    [Fact]
    public void ShippedGameConfigPassesItsRulesAndOffersTheDefaultHotel()
    {
        var resources = new ContentFolderResources(Path.Combine(RepositoryRoot.Find(), "content"));

        var config = resources.Load<GameConfig>("GameConfig");

        // Adding or removing a hotel in the content means changing this count.
        Assert.Equal(3, config.Hotels.Count);
        var sceneIndexes = new HashSet<int>();
        foreach (var hotel in config.Hotels)
        {
            // Add returns false for an index already present, which exposes a duplicate.
            Assert.True(sceneIndexes.Add(hotel.SceneIndex), "scene index " + hotel.SceneIndex + " is listed twice");
            Assert.False(string.IsNullOrWhiteSpace(hotel.Label));
            Assert.False(string.IsNullOrWhiteSpace(hotel.Icon));
        }

        // The default refers to a hotel by scene index, not by list position.
        Assert.Contains(config.DefaultHotel, sceneIndexes);
        Assert.True(config.DefaultCash > 0, "a new game can afford its first purchase");
    }
}
