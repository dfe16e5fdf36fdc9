/*
 * Duplicates a template object with its components and children in passes that depend on their
 * order. CopyObject builds the detached tree recursively and fills a map from each template object
 * to its copy, plus a list of the template components. Copy then corrects the fields, which has to
 * wait for the full map because a component may refer to an object that is copied after it. The
 * callbacks, the attachment to the hierarchy, the placement and the refresh follow.
 */
using System.Numerics;

namespace Game.Platform.Scenes;

/// <summary>
/// Copies a template tree: objects and components first (outside any scene, so nothing wakes), then scene
/// references are re-pointed to the counterparts, <see cref="Component.OnCopied"/> runs, and only then the copy
/// joins the hierarchy and wakes as one tree.
/// </summary>
internal static class TemplateCopier
{
    /// <summary>
    /// The copy belongs to the parent's world, or to the template's world when there is no parent.
    /// The position and rotation are ignored unless placeInWorld is true; otherwise the copy keeps
    /// the template's local placement.
    /// </summary>
    public static GameObject Copy(GameObject template, Transform? parent, bool placeInWorld, Vector3 position, Quaternion rotation)
    {
        ArgumentNullException.ThrowIfNull(template);
        if (template.IsDestroyed)
        {
            throw new ArgumentException($"The template '{template.Name}' is destroyed.", nameof(template));
        }

        World world = parent?.World ?? template.World;
        if (parent != null && parent.IsDestroyed)
        {
            throw new ArgumentException("The parent is destroyed.", nameof(parent));
        }

        // Compares by identity, so a component that overrides Equals cannot be mistaken for
        // another one.
        var counterparts = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var sources = new List<Component>();
        GameObject root = CopyObject(template, world, counterparts, sources);

        foreach (Component source in sources)
        {
            var copy = (Component)counterparts[source];
            foreach (CopyField field in source.State().TypeInfo.CopyFields)
            {
                field.Apply(copy, counterparts);
            }
        }

        // A separate loop, so that by the first OnCopied the fields of every copied component are
        // already corrected.
        foreach (Component source in sources)
        {
            var copy = (Component)counterparts[source];
            try
            {
                copy.Internals().CallOnCopied(source);
            }
            catch (Exception exception)
            {
                // One failing callback is reported to the world and the remaining components still
                // get theirs.
                World.ReportTo(world, exception);
            }
        }

        root.Transform.AddToHierarchy(parent, world.SceneManager.CreationScene);
        if (placeInWorld)
        {
            // Comes after the attachment, because the local values that yield a given world
            // position depend on the parent.
            root.Transform.SetPositionAndRotation(position, rotation);
        }

        root.RefreshTree();
        return root;
    }

    private static GameObject CopyObject(GameObject source, World world, Dictionary<object, object> counterparts, List<Component> sources)
    {
        var copy = new GameObject(world, source.Name, source.ActiveSelf);
        counterparts.Add(source, copy);
        counterparts.Add(source.Transform, copy.Transform);
        copy.Transform.CopyLocalFrom(source.Transform);

        // Starts at 1 because the new object already has its transform, which was mapped and
        // filled above.
        for (int i = 1; i < source.ComponentCount; i++)
        {
            Component component = source.GetComponentAt(i);
            Component componentCopy = component.Internals().CloneFor(copy);
            copy.AttachComponent(componentCopy);
            counterparts.Add(component, componentCopy);
            // An object's components are listed before those of its children, and the later passes
            // in Copy follow this order.
            sources.Add(component);
        }

        Transform sourceTransform = source.Transform;
        for (int i = 0; i < sourceTransform.ChildCount; i++)
        {
            // The child's whole subtree is finished before it is attached, and children keep the
            // template's order.
            GameObject child = CopyObject(sourceTransform.GetChild(i).GameObject, world, counterparts, sources);
            copy.Transform.AttachDetachedChild(child.Transform);
        }

        return copy;
    }
}
