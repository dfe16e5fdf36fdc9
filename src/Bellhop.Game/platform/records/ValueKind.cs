namespace Game.Platform.Records;

/// <summary>The kinds of value a content record may hold.</summary>
internal enum ValueKind
{
    Int,
    Long,
    Float,
    Double,
    Bool,
    Text,
    List,
    Record,
}
