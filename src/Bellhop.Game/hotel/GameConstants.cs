using Game.Platform;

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

    public static bool IsDeveloperDevice()
    {
        var id = PlatformServices.Device.UniqueIdentifier;
        foreach (var device in _developerDevicesID)
        {
            // An unset entry names no device, so a machine without an identifier never qualifies.
            if (device.Length > 0 && string.Equals(device, id, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }
}
