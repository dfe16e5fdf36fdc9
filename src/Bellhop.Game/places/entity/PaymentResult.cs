namespace Game.Places;

/// <summary>What one frame of paying on a spot did.</summary>
public enum PaymentResult
{
    /// <summary>Nothing was paid (empty wallet, or the level is not open yet).</summary>
    None = 0,

    /// <summary>One unit was paid and more is due.</summary>
    Paid = 1,

    /// <summary>The last unit was paid: the place is bought or has risen one level.</summary>
    Completed = 2,
}
