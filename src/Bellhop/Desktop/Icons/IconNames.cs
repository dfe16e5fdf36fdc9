namespace Bellhop.Desktop.Icons;

/// <summary>The icons the game paints for itself, by the names UI images and inline text sprites use.</summary>
public static class IconNames
{
    public const string Cash = "cash";
    public const string Star = "star";
    public const string Ads = "ads";
    public const string NoInternet = "no_internet";
    public const string Store = "store";
    public const string Lock = "lock";
    public const string Upgrade = "upgrade";
    public const string Hotel = "hotel";
    public const string JoystickRing = "joystick_ring";
    public const string JoystickKnob = "joystick_knob";

    public static IReadOnlyList<string> All { get; } =
    [
        Cash, Star, Ads, NoInternet, Store, Lock, Upgrade, Hotel, JoystickRing, JoystickKnob,
    ];
}
