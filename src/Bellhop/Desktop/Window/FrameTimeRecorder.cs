using System.Globalization;

namespace Bellhop.Desktop.Window;

/// <summary>Keeps every frame's cost in milliseconds and summarises them as median and 99th percentile.</summary>
public sealed class FrameTimeRecorder
{
    private float[] _samples = new float[4096];

    public int Count { get; private set; }

    public void Add(double milliseconds)
    {
        if (Count == _samples.Length)
        {
            Array.Resize(ref _samples, _samples.Length * 2);
        }

        _samples[Count++] = (float)milliseconds;
    }

    public void Clear() => Count = 0;

    public ReadOnlySpan<float> Samples => _samples.AsSpan(0, Count);

    /// <summary>The value below which <paramref name="fraction"/> of the frames fall (nearest rank).</summary>
    public double Percentile(double fraction)
    {
        if (Count == 0)
        {
            return 0;
        }

        var sorted = _samples.AsSpan(0, Count).ToArray();
        Array.Sort(sorted);
        int rank = (int)Math.Ceiling(Math.Clamp(fraction, 0, 1) * Count);
        return sorted[Math.Clamp(rank - 1, 0, Count - 1)];
    }

    public double Median => Percentile(0.5);

    public double P99 => Percentile(0.99);

    /// <summary>The exit line of a windowed run: "frame ms: median X p99 Y".</summary>
    public string Summary() => string.Create(CultureInfo.InvariantCulture, $"frame ms: median {Median:0.00} p99 {P99:0.00}");
}
