using Game.Platform.Scenes;

namespace Game.Places;

/// <summary>Finds named descendants of the scene objects the hotel builder made ("Interior/Variants").</summary>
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

    /// <summary>The direct children of <paramref name="parent"/> in scene order.</summary>
    public static GameObject[] Children(Transform parent)
    {
        var children = new GameObject[parent.ChildCount];
        for (var i = 0; i < children.Length; i++)
        {
            children[i] = parent.GetChild(i).GameObject;
        }

        return children;
    }
}
