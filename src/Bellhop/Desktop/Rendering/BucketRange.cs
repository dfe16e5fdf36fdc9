namespace Bellhop.Desktop.Rendering;

/// <summary>Where one face bucket's triangles sit in a merged index buffer, and where its planes lie.</summary>
public readonly record struct BucketRange(int FirstIndex, int IndexCount, float PlaneMin, float PlaneMax);
