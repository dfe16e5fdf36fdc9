/*
 * Hands out slots of a reusable array by reference, doubling the array when it is full.
 */
namespace Bellhop.Desktop.Rendering;

/// <summary>This frame's instances of one primitive, collected before one instanced draw.</summary>
public sealed class DynamicBatch
{
    private InstanceData[] _instances = new InstanceData[256];

    public int Count { get; private set; }

    public ReadOnlySpan<InstanceData> Instances => _instances.AsSpan(0, Count);

    /// <summary>
    /// The slot can hold an earlier frame's values, and a later Add that resizes leaves this
    /// reference on the old array.
    /// </summary>
    public ref InstanceData Add()
    {
        if (Count == _instances.Length)
        {
            Array.Resize(ref _instances, _instances.Length * 2);
        }

        return ref _instances[Count++];
    }

    public void Clear() => Count = 0;
}
