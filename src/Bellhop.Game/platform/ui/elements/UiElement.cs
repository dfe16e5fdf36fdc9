using Game.Platform.Scenes;

namespace Game.Platform.UI;

/// <summary>Base of the interface components: each works on the <see cref="RectNode"/> of its own object.</summary>
public abstract class UiElement : Component
{
    private RectNode? _node;

    /// <summary>The node of this object, added when the object has none yet.</summary>
    public RectNode Node
    {
        get
        {
            if (_node == null || _node.IsDestroyed)
            {
                _node = GetComponent<RectNode>() ?? GameObject.AddComponent<RectNode>();
            }

            return _node;
        }
    }

    /// <summary>The node if there is one, without adding any (for hooks that run while the object goes away).</summary>
    private protected RectNode? ExistingNode => _node is { IsDestroyed: false } ? _node : (_node = GetComponent<RectNode>());

    /// <summary>Whether no <see cref="CanvasGroup"/> on this node or above it turns interaction off.</summary>
    private protected bool GroupsAllowInteraction()
    {
        for (RectNode? node = ExistingNode; node != null; node = node.ParentNode)
        {
            CanvasGroup? group = node.Group;
            if (group != null && group.IsActiveAndEnabled && !group.Interactable)
            {
                return false;
            }
        }

        return true;
    }
}
