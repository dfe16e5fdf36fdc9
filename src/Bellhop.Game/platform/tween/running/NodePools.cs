/*
 * Reuses tween nodes: Rent pops an idle node or builds one stamped with its type's index, which
 * Return reads to pick the stack.
 */
namespace Game.Platform.Tweening;

/// <summary>One stack of idle nodes per node type, indexed by <see cref="NodeKind{TNode}"/> (no dictionary lookup).</summary>
internal sealed class NodePools
{
    private Stack<TweenNode>?[] _stacks = new Stack<TweenNode>?[8];

    public TNode Rent<TNode>()
        where TNode : TweenNode, new()
    {
        int kind = NodeKind<TNode>.Index;
        Stack<TweenNode>? stack = kind < _stacks.Length ? _stacks[kind] : null;
        if (stack != null && stack.Count > 0)
        {
            return (TNode)stack.Pop();
        }

        return new TNode { Kind = kind };
    }

    public void Return(TweenNode node)
    {
        int kind = node.Kind;
        if (kind >= _stacks.Length)
        {
            // At least kind + 1 slots, since doubling may not reach the index: kind 20 with 8
            // slots gives 21.
            Array.Resize(ref _stacks, Math.Max(kind + 1, _stacks.Length * 2));
        }

        (_stacks[kind] ??= new Stack<TweenNode>()).Push(node);
    }
}
