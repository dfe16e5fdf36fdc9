using System.Reflection;

namespace Game.Platform.Records;

/// <summary>One public field of a content record with its rules.</summary>
internal sealed class RecordField
{
    public RecordField(FieldInfo info, ValueShape shape, double? minimum, int? minimumCount)
    {
        Info = info;
        Shape = shape;
        Minimum = minimum;
        MinimumCount = minimumCount;
        PathSegment = ContentPath.MemberSegment(info.Name);
    }

    public FieldInfo Info { get; }

    public string Name => Info.Name;

    public ValueShape Shape { get; }

    public double? Minimum { get; }

    public int? MinimumCount { get; }

    /// <summary>How the field appears in a JSON path (".Name").</summary>
    public string PathSegment { get; }
}
