/*
 * Pairs a two-parameter callback with the arguments given at scheduling time. Tick sees only the
 * due time and SafeInvoke, so items of differing argument types share one list in scheduling
 * order.
 */
namespace Game.Utilities;

public sealed partial class TimerDelayer
{
    private sealed class DelayItem<T0, T1> : IDelayItem
    {
        private readonly Action<T0, T1>? _action;
        private readonly T0 _argument0;
        private readonly T1 _argument1;

        public DelayItem(float actionTime, Action<T0, T1>? action, T0 argument0, T1 argument1)
        {
            ActionTime = actionTime;
            _action = action;
            _argument0 = argument0;
            _argument1 = argument1;
        }

        public float ActionTime { get; }

        public void SafeInvoke() => _action?.Invoke(_argument0, _argument1);
    }
}
