using Game.Platform.Scenes;

namespace Bellhop.Tests.Support;

/// <summary>Finds named descendants of a built hotel's objects ("Interior/Variants"), for asserting on the scene.</summary>
public static class SceneLookup
{
    /// <summary>The descendant at <paramref name="path"/> (names joined by '/'), or null.</summary>
    public static Transform? Find(Transform root, string path)
    {
        var current = root;
        foreach (var name in path.Split('/'))
        {
            Transform? next = null;
            for (var i = 0; i < current.ChildCount; i++)
            {
                var child = current.GetChild(i);
                if (child.GameObject.Name == name)
                {
                    next = child;
                    break;
                }
            }

            if (next == null)
            {
                return null;
            }

            current = next;
        }

        return current;
    }

    /// <exception cref="InvalidOperationException">The hotel scene lacks the object.</exception>
    public static Transform Get(Transform root, string path) =>
        Find(root, path) ?? throw new InvalidOperationException("Missing scene object " + root.GameObject.Name + "/" + path);
}
