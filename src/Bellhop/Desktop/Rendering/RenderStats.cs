namespace Bellhop.Desktop.Rendering;

/// <summary>What the last frame drew, for the benchmark and debug overlays.</summary>
public sealed class RenderStats
{
    public int StaticChunks { get; set; }

    public int StaticChunksDrawn { get; set; }

    public int StaticTriangles { get; set; }

    public int DynamicSubmitted { get; set; }

    public int DynamicDrawn { get; set; }

    public int DynamicTriangles { get; set; }

    public int Shadows { get; set; }
}
