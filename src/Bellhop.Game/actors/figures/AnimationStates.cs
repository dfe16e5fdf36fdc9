using Game.Platform.Animation;

namespace Game.Actors.Figures;

/// <summary>
/// Names of the states, layers and parameters a figure's <see cref="AnimationController"/> plays, with their hashes.
/// The state names are the member names of the figures' animation types, so a type's name plays its state.
/// </summary>
public static class AnimationStates
{
    public const string Walk = "Walk";
    public const string Idle = "Idle";
    public const string Sleep = "Sleep";
    public const string Clean = "Clean";
    public const string Toilet = "Toilet";
    public const string Reception = "Reception";
    public const string Carry = "Carry";
    public const string Sit = "Sit";

    /// <summary>Float parameter: walking speed in units per second, which sets the stride's pace and swing.</summary>
    public const string Speed = "Speed";

    /// <summary>The whole figure.</summary>
    public const int BaseLayer = 0;

    /// <summary>The arms holding a carried stack, mixed in by the layer's weight.</summary>
    public const int CarryLayer = 1;

    public static readonly int WalkHash = AnimationController.StringToHash(Walk);
    public static readonly int IdleHash = AnimationController.StringToHash(Idle);
    public static readonly int SleepHash = AnimationController.StringToHash(Sleep);
    public static readonly int CleanHash = AnimationController.StringToHash(Clean);
    public static readonly int ToiletHash = AnimationController.StringToHash(Toilet);
    public static readonly int ReceptionHash = AnimationController.StringToHash(Reception);
    public static readonly int CarryHash = AnimationController.StringToHash(Carry);
    public static readonly int SitHash = AnimationController.StringToHash(Sit);
    public static readonly int SpeedHash = AnimationController.StringToHash(Speed);

    // In the order of the animation types' values (Walk 0 ... Sit 7).
    private static readonly string[] _byTypeValue = { Walk, Idle, Sleep, Clean, Toilet, Reception, Carry, Sit };

    /// <summary>The state name of an animation type's value, without formatting the enumeration; Idle for an unknown value.</summary>
    public static string FromTypeValue(int value) => (uint)value < (uint)_byTypeValue.Length ? _byTypeValue[value] : Idle;
}
