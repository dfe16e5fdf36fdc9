using Game.Core;
using Injection;

namespace Game.Places.Utilities.States;

/// <summary>A phase of a utility room.</summary>
public abstract class UtilityState : State
{
    [Inject]
    protected UtilityController? _utility;

    [Inject]
    protected GameManager? _gameManager;
}
