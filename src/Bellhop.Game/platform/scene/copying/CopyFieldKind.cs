namespace Game.Platform.Scenes;

/// <summary>What a template copy does with one field after the field-by-field copy.</summary>
internal enum CopyFieldKind
{
    /// <summary>May hold an object, transform or component: re-point it when it is part of the copied tree.</summary>
    Reference,

    /// <summary>An array: the copy gets its own, with scene references re-pointed.</summary>
    Array,

    /// <summary>A <see cref="List{T}"/>: the copy gets its own, with scene references re-pointed.</summary>
    List,

    /// <summary>A delegate (event subscriptions): not carried over to the copy.</summary>
    Delegate,
}
