namespace Bellhop.Desktop.Rendering;

/// <summary>
/// A run of a primitive's vertices and indices that belong together: one flat face (all its
/// triangles share one normal) or one curved surface. Indices of a group point into its own run.
/// </summary>
public readonly record struct FaceGroup(int FirstVertex, int VertexCount, int FirstIndex, int IndexCount, bool IsFlat);
