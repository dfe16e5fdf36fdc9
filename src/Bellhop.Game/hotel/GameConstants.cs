using Game.Platform;
using Game.Platform.Scenes;

namespace Game;

/// <summary>Build-wide constants: developer devices and the inline icon tags of rich text.</summary>
public static class GameConstants
{
    // Identifiers of developer devices: a build setting, empty by default.
    private const string Device01 = "";
    private const string Device02 = "";
    private const string Device03 = "";
    private const string Device04 = "";
    private const string Device05 = "";

    private static readonly string[] _developerDevicesID = { Device01, Device02, Device03, Device04, Device05 };

    public const string CashIconString = "<sprite=\"CashIcon\" index=0>";
    public const string AdsIconString = "<sprite=\"AdsIcon\" index=0>";
    public const string NoInternetIconString = "<sprite=\"NoInternetIcon\" index=0>";
    public const string AssetStoreIconString = "<sprite=\"AssetStoreIcon\" index=0>";

    /// <summary>Whether the device of the game running on this thread is one of the developers'.</summary>
    public static bool IsDeveloperDevice() => IsDeveloperDevice(World.CurrentServices.Device);

    public static bool IsDeveloperDevice(IDevice device)
    {
        ArgumentNullException.ThrowIfNull(device);
        var id = device.UniqueIdentifier;
        foreach (var developer in _developerDevicesID)
        {
            // An unset entry names no device, so a machine without an identifier never qualifies.
            if (developer.Length > 0 && string.Equals(developer, id, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }
}
