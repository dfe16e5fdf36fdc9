using Game.Core;
using Injection;

namespace Game.Places.Toilets.States;

/// <summary>A phase of a toilet block.</summary>
public abstract class ToiletState : State
{
    [Inject]
    protected ToiletController? _toilet;

    [Inject]
    protected Game.Core.Timer? _timer;

    [Inject]
    protected GameManager? _gameManager;
}
