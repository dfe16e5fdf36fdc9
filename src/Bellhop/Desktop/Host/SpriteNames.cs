using Bellhop.Desktop.Icons;

namespace Bellhop.Desktop.Host;

/// <summary>From the sprite names the game's interface uses to the icons the window paints.</summary>
public static class SpriteNames
{
    public static string ToIcon(string name) => name switch
    {
        "CashIcon" => IconNames.Cash,
        "AdsIcon" => IconNames.Ads,
        "NoInternetIcon" => IconNames.NoInternet,
        "AssetStoreIcon" => IconNames.Store,
        "StarIcon" => IconNames.Star,
        "LockIcon" => IconNames.Lock,
        "UpgradeIcon" => IconNames.Upgrade,
        "JoystickRing" => IconNames.JoystickRing,
        "JoystickKnob" => IconNames.JoystickKnob,
        _ when name.StartsWith("Hotel", StringComparison.Ordinal) => IconNames.Hotel,
        _ => name,
    };
}
