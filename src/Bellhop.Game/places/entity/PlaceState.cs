using Game.Core;
using Injection;

namespace Game.Places;

/// <summary>A phase of a place: what every place's states are given from its scope.</summary>
public abstract class PlaceState<TPlace> : State where TPlace : class
{
    [Inject]
    protected TPlace _place = null!;

    [Inject]
    protected Game.Core.Timer _timer = null!;

    [Inject]
    protected GameManager _gameManager = null!;
}
