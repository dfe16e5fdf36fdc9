namespace Utilities;

/// <summary>The list-shuffle seed of one game, kept among its world's shared instances.</summary>
internal sealed class ShuffleSeed
{
    public int Value;
}
