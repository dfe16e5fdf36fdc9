using Game.Core;
using Injection;

namespace Game.Places.Areas.States;

/// <summary>A phase of an area.</summary>
public abstract class AreaState : State
{
    [Inject]
    protected AreaController? _area;

    [Inject]
    protected Game.Core.Timer? _timer;

    [Inject]
    protected GameManager? _gameManager;
}
