/*
 * Holds a parameterless callback with its due time until Tick removes the item and runs it; a null
 * action still waits, then does nothing.
 */
namespace Game.Utilities;

public sealed partial class TimerDelayer
{
    private sealed class DelayItem : IDelayItem
    {
        private readonly Action? _action;

        public DelayItem(float actionTime, Action? action)
        {
            ActionTime = actionTime;
            _action = action;
        }

        public float ActionTime { get; }

        public void SafeInvoke() => _action?.Invoke();
    }
}
