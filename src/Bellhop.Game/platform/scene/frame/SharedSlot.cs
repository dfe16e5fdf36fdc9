namespace Game.Platform.Scenes;

/// <summary>The index of <typeparamref name="T"/> in every world's shared instances; fixed once per type.</summary>
internal static class SharedSlot<T>
    where T : class
{
    public static readonly int Index = SharedSlots.Next();
}
