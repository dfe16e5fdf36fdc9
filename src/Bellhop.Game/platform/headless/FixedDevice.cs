/*
 * Reports the identifier given at construction, unchanged for the object's lifetime.
 */
namespace Game.Platform.Headless;

public sealed class FixedDevice : IDevice
{
    public FixedDevice(string uniqueIdentifier = "headless")
    {
        UniqueIdentifier = uniqueIdentifier;
    }

    public string UniqueIdentifier { get; }
}
