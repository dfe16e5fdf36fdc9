namespace Game.Platform;

public interface IDevice
{
    /// <summary>A stable identifier of this machine.</summary>
    string UniqueIdentifier { get; }
}
