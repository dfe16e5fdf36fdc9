namespace Game.Utilities;

public sealed partial class TimerDelayer
{
    /// <summary>A waiting action and the engine time after which it is due.</summary>
    private interface IDelayItem
    {
        float ActionTime { get; }

        void SafeInvoke();
    }
}
