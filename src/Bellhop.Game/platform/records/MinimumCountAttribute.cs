namespace Game.Platform.Records;

/// <summary>The fewest entries a list field may hold; content with fewer is refused on load.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = false)]
public sealed class MinimumCountAttribute : Attribute
{
    public MinimumCountAttribute(int count)
    {
        Count = count;
    }

    public int Count { get; }
}
