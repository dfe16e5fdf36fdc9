namespace Game.Platform.Headless;

/// <summary>What a stored value is; integers and texts never answer for each other.</summary>
public enum StoredValueKind : byte
{
    Integer = 0,
    Text = 1,

    /// <summary>A value of another kind found in a save (for example a real number); reads as absent for both getters.</summary>
    Other = 2,
}
