/*
 * Keeps one argument, already type-checked by DelayAction, beside its callback, so Tick can run
 * the item through IDelayItem without knowing T.
 */
namespace Game.Utilities;

public sealed partial class TimerDelayer
{
    private sealed class DelayItem<T> : IDelayItem
    {
        private readonly Action<T>? _action;
        private readonly T _argument;

        public DelayItem(float actionTime, Action<T>? action, T argument)
        {
            ActionTime = actionTime;
            _action = action;
            _argument = argument;
        }

        public float ActionTime { get; }

        public void SafeInvoke() => _action?.Invoke(_argument);
    }
}
