namespace Game.Platform.Tweening;

/// <summary>The pool index of node type <typeparamref name="TNode"/>.</summary>
internal static class NodeKind<TNode>
    where TNode : TweenNode
{
    public static readonly int Index = NodeKinds.Next();
}
