namespace Game.Platform.Records;

/// <summary>The lowest value a designer may give a numeric field; content below it is refused on load.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = false)]
public sealed class MinimumAttribute : Attribute
{
    public MinimumAttribute(double value)
    {
        Value = value;
    }

    public double Value { get; }
}
