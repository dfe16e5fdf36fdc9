using Bellhop.Tests.Support;
using Game.Content;
using Game.Content.Layout;
using Game.Platform;
using Game.Platform.Headless;
using Game.Platform.Scenes;

namespace Bellhop.Tests.Content;

/// <summary>The shipped hotel layouts, and a world that builds one of them as its only scene.</summary>
internal static class ShippedHotels
{
    /// <summary>The layout files of the shipped content, in build order.</summary>
    public static readonly string[] Files = Directory.GetFiles(Path.Combine(RepositoryPaths.Content, HotelCatalog.HotelsFolder), "*.json")
        .Select(path => Path.GetFileName(path))
        .Order(StringComparer.Ordinal)
        .ToArray();

    public static string PathOf(string file) => Path.Combine(RepositoryPaths.Content, HotelCatalog.HotelsFolder, file);

    public static HotelLayout Load(string file) => HotelLayoutLoader.Load(PathOf(file));

    /// <summary>Builds the layout as scene 0 of a new world; the world is current for the test.</summary>
    public static HotelLayoutView Build(HotelLayout layout, out World world)
    {
        HotelLayoutView? view = null;
        world = new World(new[] { new SceneDefinition("Hotel", scene => view = HotelSceneBuilder.Build(scene, layout)) }, new GameServices());
        return view!;
    }

    /// <summary>The object at a slash-separated path of child names below <paramref name="root"/>, or null.</summary>
    public static GameObject? Find(GameObject root, string path)
    {
        var current = root.Transform;
        foreach (var name in path.Split('/'))
        {
            Transform? next = null;
            for (int i = 0; i < current.ChildCount; i++)
            {
                if (current.GetChild(i).GameObject.Name == name)
                {
                    next = current.GetChild(i);
                    break;
                }
            }

            if (next == null)
            {
                return null;
            }

            current = next;
        }

        return current.GameObject;
    }

    /// <summary>Every object below <paramref name="root"/> whose name starts with one of the prefixes, depth first.</summary>
    public static List<GameObject> Named(GameObject root, params string[] prefixes)
    {
        var found = new List<GameObject>();
        Collect(root.Transform, prefixes, found);
        return found;
    }

    private static void Collect(Transform transform, string[] prefixes, List<GameObject> found)
    {
        for (int i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i);
            foreach (var prefix in prefixes)
            {
                if (child.GameObject.Name.StartsWith(prefix, StringComparison.Ordinal))
                {
                    found.Add(child.GameObject);
                    break;
                }
            }

            Collect(child, prefixes, found);
        }
    }
}
